/*
 * Checks which play-time limits end the game for which players, first on the bare SDK facade and
 * then through the dialog of the running game. The publisher's script decides whether the device
 * knows the player as an adult and how the real-name form is answered. ApplyLimit then sets a
 * limit off, and the exit event or the game's exit code shows the outcome.
 */
using Corvane;
using LowTide.Publisher;

namespace LowTide.Tests.Sdk;

public class PlayTimeTests
{
    /// <summary>
    /// The digits name the limits that must end play. An unverified player who proves to be an
    /// adult in the form is stopped by limit 3 only.
    /// </summary>
    [Theory]
    [InlineData("adult", FormAnswer.Cancelled, "")]
    [InlineData("minor", FormAnswer.Adult, "1234")]
    [InlineData("check fails", FormAnswer.Adult, "1234")]
    [InlineData("unverified", FormAnswer.Adult, "3")]
    [InlineData("unverified", FormAnswer.Minor, "1234")]
    [InlineData("unverified", FormAnswer.Cancelled, "1234")]
    public void EachLimitEndsPlayOnlyForThoseItBinds(string device, FormAnswer answer, string limitsThatEndPlay) => Sandbox.Run(() =>
    {
        using var rig = new SdkRig(script => script.FormAnswer = answer);
        var ended = "";
        string[] gist = ["", "累计游戏时长", "22:00-8:00", "15天内", "游客体验模式"];
        // Adds the limit's digit if play ends with the right message and a question mark
        // otherwise, so a wrong event spoils the comparison too.
        QuarloSdkUtils.OnSdkAntiAddiction += (type, exit, message) => ended += exit && message.Contains(gist[type]) ? $"{type}" : "?";

        foreach (var type in Enum.GetValues<LimitType>())
        {
            // Set again for each limit, so that it meets the same player whatever the round before
            // has left behind.
            rig.Script.RealName = new(IsVerified: device != "unverified", IsAdult: device != "minor");
            rig.Script.DeviceCheckError = device == "check fails" ? new(7, "offline") : null;
            LocalPublisher.Current.ApplyLimit(new(type));
            rig.Step(5);
        }

        Assert.Equal(limitsThatEndPlay, ended);
        Assert.All(rig.TakeProblems(), text => Assert.StartsWith("RealName", text));
    });

    [Theory]
    [InlineData("BtnDlgOK")]
    [InlineData("BtnDlgCancel")]
    public void EitherAnswerToTheLimitsDialogClosesTheGame(string button) => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        LocalPublisher.Current.Script.RealName = new(IsVerified: true, IsAdult: false);

        // Holds the game where the overlay is open and no level has loaded yet.
        LocalPublisher.Current.Script.StartSeconds = float.PositiveInfinity;
        game.RunUntil(() => CorvaneEngine.Contains(typeof(FsmManager)) && UITools.GetWindow<UITips>() is { IsCreate: true });

        LocalPublisher.Current.ApplyLimit(new(LimitType.MinorRestrictedHours));
        game.RunUntil(() => game.CanTap(button));
        // The dialog alone must not end the game; that takes the answer.
        Assert.Null(game.Stage.ExitCode);
        game.Tap(button);

        Assert.Equal(0, game.Stage.ExitCode);
        Assert.Equal(["RealNameCheck isSuc = True"], game.TakeProblems());
    });
}
