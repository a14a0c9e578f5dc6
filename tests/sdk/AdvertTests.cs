/*
 * Checks how the SDK facade starts, logs in, and loads and shows reward videos, against a scripted
 * publisher and without the game. A test sets the script through SdkRig, calls QuarloSdkUtils as
 * the game would and lets time pass. It then compares the callback's answers with the log lines
 * and analytics events that the rig collected.
 */
using Corvane.Audio;
using LowTide.Publisher;

namespace LowTide.Tests.Sdk;

public class AdvertTests
{
    [Fact]
    public void ASlowSdkStartsOnceLogsInAndLoadsItsAdverts() => Sandbox.Run(() =>
    {
        using var rig = new SdkRig(script => script.StartSeconds = 3);
        // The rig has already started the SDK, so this is a second call; the single version line
        // below shows that it starts nothing twice.
        QuarloSdkUtils.Initialize();
        // Still short of the 3 s that the scripted start takes; the next second passes them.
        rig.Run(2.5f);
        Assert.False(QuarloSdkUtils.IsSdkInitFinished() || QuarloSdkUtils.IsRewardVideoAvailable());

        rig.Run(1);
        Assert.True(QuarloSdkUtils.IsSdkInitFinished() && QuarloSdkUtils.IsRewardVideoAvailable());
        Assert.True(QuarloSdkUtils.IsShowFullScreenAdAvailable());
        Assert.Single(rig.Lines, "CurrentSdkVersion : 2.0.0.0");
        Assert.Single(rig.Lines, "<color=#FF33FF>AD(RewardVideo) : OnLoadSuc</color>");
        // The login token must not get into the log, even with the debug log on.
        Assert.DoesNotContain(rig.Lines, line => line.Contains(QuarloSdkUtils.GetUser()!.Token));
    });

    [Fact]
    public void WithoutTheDebugLogOnlyThePlainLinesAreWritten() => Sandbox.Run(() =>
    {
        using var rig = new SdkRig(logPrint: false);
        rig.Run(1);
        Assert.True(QuarloSdkUtils.IsRewardVideoAvailable());
        Assert.Contains("CurrentSdkVersion : 2.0.0.0", rig.Lines);
        // The login line is written without the debug log too, unlike the callback and advert
        // lines.
        Assert.Contains("登录成功---openID:" + QuarloSdkUtils.GetUser()!.OpenId, rig.Lines);
        Assert.DoesNotContain(rig.Lines, line => line.Contains("OnSdkInitFinish") || line.Contains("AD("));
    });

    /// <summary>
    /// A click changes only the reported result: a video watched and clicked still rewards the
    /// player, but is logged as 跳过 instead of 成功.
    /// </summary>
    [Theory]
    [InlineData(VideoEnding.Watched, false, "成功")]
    [InlineData(VideoEnding.Watched, true, "跳过")]
    [InlineData(VideoEnding.Skipped, false, "失败")]
    public void AShowClosesOnceAndTheNextVideoLoads(VideoEnding ending, bool clicks, string result) => Sandbox.Run(() =>
    {
        using var rig = new SdkRig(script => (script.VideoEnding, script.ClicksVideo) = (ending, clicks));
        var answers = new List<(bool, bool)>();

        QuarloSdkUtils.ShowRewardVideo((rewarded, clicked) => answers.Add((rewarded, clicked)),
            AdPlacement.DoubleOfflineIncome.Description);
        rig.Step(5);

        // The beginning that both events share, left open on purpose so that each expectation can
        // add its own ending.
        const string place = """{"ad_type":"激励视频","ad_position":"奖励翻倍_离线双倍","ad_position_type":"奖励翻倍","rit_id":"r1",""";
        Assert.Equal([(ending == VideoEnding.Watched, clicks)], answers);
        Assert.Equal([place + "\"rit_scene\":\"0\",\"rit_scene_describe\":\"展厅离线的收益双倍\"}"], rig.RewardedEvents("show"));
        Assert.Equal([place + $"\"result\":\"{result}\"}}"], rig.RewardedEvents("show_end"));
        // One request for the video that was shown and one for its successor.
        Assert.Equal(2, rig.RewardedEvents("request").Length);
        Assert.True(QuarloSdkUtils.IsRewardVideoAvailable());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoMutesTheMusicWithoutStoringThat(bool wasMuted) => Sandbox.Run(() =>
    {
        using var rig = new SdkRig();
        AudioPlayerSetting.MusicMute = wasMuted;
        // Stays null if the callback never runs, which then differs from both expected values.
        bool? mutedAtResult = null;

        // Reads the mute inside the callback, so the music must be restored before the game gets
        // its result.
        QuarloSdkUtils.ShowRewardVideo((_, _) => mutedAtResult = AudioManager.Instance.IsMute(EAudioLayer.Music), "");
        rig.Run(1);
        Assert.True(AudioManager.Instance.IsMute(EAudioLayer.Music));
        // The mute is only for the time of the video; the player's own setting must not change
        // with it.
        Assert.Equal(wasMuted, AudioPlayerSetting.MusicMute);

        rig.Run(5);
        Assert.Equal(wasMuted, mutedAtResult);
    });

    [Fact]
    public void FailedLoadsAreRetriedAndALateRetryDoesNotSpoilAShow() => Sandbox.Run(() =>
    {
        using var rig = new SdkRig(script => script.LoadError = new(20001, "no fill"));
        var answers = new List<bool>();
        // Long enough for two failed loads, and just short of the try at 60 s.
        rig.Run(58);
        const string failure = """{"ad_type":"激励视频","rit_id":"r1","ad_code":"20001","result":"失败"}""";
        Assert.Equal([failure, failure], rig.RewardedEvents("send"));

        rig.Script.LoadError = null;
        Show();
        // With no video loaded the show is answered at once, and with false. A few steps later one
        // is ready, before the timed retry is due.
        Assert.Equal([false], answers);

        // The retry that is due at 60 s falls in this video.
        rig.Step(5);
        Show();
        rig.Run(6);
        Assert.Equal([false, true], answers);
        Assert.True(QuarloSdkUtils.IsRewardVideoAvailable());

        void Show() => QuarloSdkUtils.ShowRewardVideo((rewarded, _) => answers.Add(rewarded), AdPlacement.FreePump.Description);
    });
}
