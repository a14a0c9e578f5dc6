/*
 * Checks music fades, overlapping sounds, release of clips and stored audio settings against the
 * real module setup. Start builds a rig, lets a Driver component run CreateModules as a routine,
 * and returns once AudioManager exists. From then on the Driver updates the engine each frame,
 * which is what moves fades and loading forward. The timings in the tests rest on the fade lengths
 * set in CreateModules: two seconds in, one second out.
 */
using System.Collections;
using Corvane;
using Corvane.Audio;
using Corvane.Patch;
using Corvane.Resource;
using LowTide.Tests.Engine;

namespace LowTide.Tests.Framework;

public class AudioManagerTests
{
    const string Town = "Audio/Music/bgm_town", Cove = "Audio/Music/bgm_cove", Boss = "Audio/Music/bgm_boss";
    const string Flood = "Audio/UI/flood", Coins = "Audio/UI/getcoin";

    static AudioManager Audio => AudioManager.Instance;

    static SoundSource Music => Audio.GetAudioSource(EAudioLayer.Music);

    [Fact]
    public void MusicFadesOutBeforeTheLatestRequestFadesIn() => Sandbox.Run(() =>
    {
        var tape = new Tape();
        using var rig = Start(new() { Audio = tape });

        // One second into the two-second fade the volume is about half, and after 2.1 seconds it
        // is full.
        Audio.PlayMusic(Town, loop: true, fade: true);
        rig.Run(1);
        Assert.InRange(Music.Volume, 0.4f, 0.9f);
        rig.Run(1.1f);
        Assert.Equal(1, Music.Volume);

        Audio.PlayMusic(Cove, loop: true, fade: true);
        rig.Run(0.2f);
        Audio.PlayMusic(Boss, loop: true, fade: true);
        // This stops just short of the one-second fade-out counted from the Boss request. Town
        // must still be the clip, though almost silent, and Cove is skipped because a later
        // request replaced it.
        rig.Run(0.97f);
        Assert.Equal(Town, Music.Clip!.Location);
        Assert.InRange(tape.Level, 0, 0.003f);
        rig.Run(2.2f);
        Assert.Equal((Boss, 1), (Music.Clip.Location, Music.Volume));
        Assert.InRange(tape.Level, 0.02f, 0.9f);

        // The 30 is a percentage: the volume ends at 0.3, and the music then stops instead of
        // playing on quietly.
        Audio.FadeOutMusicVolume(30);
        rig.Run(1.3f);
        Assert.Equal((0.3f, false, 0), (Music.Volume, Music.IsPlaying, tape.Level));
    });

    // A guide step may slow the game's time or stop it, as the boss's guide does while it points at the button.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void MusicFadesInRealTimeWhateverTheGameTime(float timeScale) => Sandbox.Run(() =>
    {
        var tape = new Tape();
        using var rig = Start(new() { Audio = tape });
        // Slowed only after Start, so that setting up the modules runs at the normal scale.
        GameTime.Scale = timeScale;

        Audio.PlayMusic(Town, loop: true, fade: true);
        rig.Run(2.1f);
        Assert.Equal(1, Music.Volume);
        Audio.PlayMusic(Cove, loop: true, fade: true);
        // One second out and two seconds in fit into 3.1 real seconds. Counted in game time, the
        // same fades would take thirty seconds at a scale of 0.1 and would not end at 0.
        rig.Run(3.1f);
        Assert.Equal((Cove, 1), (Music.Clip!.Location, Music.Volume));
        Assert.InRange(tape.Left[^(Sound.Rate / 2)..].Max(Math.Abs), 0.02f, 0.97f);
    });

    [Fact]
    public void SoundsOverlapAndAreFreedOnceReleased() => Sandbox.Run(() =>
    {
        using var rig = Start();
        var sounds = Audio.GetAudioSource(EAudioLayer.Sound);
        Audio.PlayMusic(Town, loop: true, fade: false);
        Audio.PlaySound(Flood);
        rig.Run(0.3f);
        Audio.PlaySound(Coins);

        // The coins are long over by then, so they did not replace the flood.
        rig.Run(2);
        Assert.True(sounds.IsPlaying);

        // The clip is kept in a local, since its frame count is read after the manager has let go
        // of it.
        var town = Music.Clip!;
        Audio.Release(EAudioLayer.Sound);
        rig.Run(2);
        Assert.True(Music.IsPlaying);
        Audio.ReleaseAll();
        // The two seconds leave time for the automatic release, whose interval is 1. Zero frames
        // then show that the clip's data was really freed, not just stopped.
        rig.Run(2);
        Assert.Equal((0, false), (town.Frames, Music.IsPlaying));
    });

    /// <summary>
    /// Two separate sandbox runs stand for two starts of the game, and the preference store is the
    /// one thing handed from the first to the second.
    /// </summary>
    [Fact]
    public void TheStoredChoicesApplyAfterARestart()
    {
        var preferences = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var rig = Start(new() { Preferences = preferences });
            AudioPlayerSetting.InitAudioSetting();
            Assert.Equal([0, 0, 1f], new[] { "StrMusicMuteKey", "StrSoundMuteKey", "StrAudioVolumeKey" }.Select(key => preferences[key]));
            (AudioPlayerSetting.SoundMute, AudioPlayerSetting.AudioVolume) = (true, 0.5f);
        });
        Sandbox.Run(() =>
        {
            using var rig = Start(new() { Preferences = preferences });
            AudioPlayerSetting.InitAudioSetting();
            // Muting sounds reaches just the last of the four layers; the music layer stays
            // audible and takes the stored volume.
            Assert.Equal([false, false, false, true], Enum.GetValues<EAudioLayer>().Select(Audio.IsMute));
            Assert.Equal(0.5f, Music.Volume);

            // A muted layer does not even load, or the rig would fail on the missing asset.
            Audio.PlaySound("Audio/UI/no_such_sound");
            rig.Step(5);
        });
    }

    /// <summary>
    /// Any engine message above the plain log level fails the test through the assertion in the
    /// callback, so warnings cannot slip by unnoticed.
    /// </summary>
    static Rig Start(RigSetup? setup = null)
    {
        var rig = new Rig(setup);
        var driver = SceneObject.Spawn("Driver").Add<Driver>();
        CorvaneEngine.Initialize(driver, (level, text) => Assert.True(level == ELogLevel.Log, text));
        driver.StartRoutine(CreateModules());
        rig.RunUntil(() => CorvaneEngine.Contains(typeof(AudioManager)));
        return rig;
    }

    /// <summary>
    /// The order matters: ResourceManager needs bundle services that have finished initializing.
    /// The fade lengths are set in the same step that creates AudioManager, so they are in place by
    /// the time Start sees the module.
    /// </summary>
    static IEnumerator CreateModules()
    {
        var bundles = new LocalBundleServices();
        yield return bundles.InitializeAsync(false);
        CorvaneEngine.CreateModule<ResourceManager>(new ResourceManager.CreateParameters
        {
            LocationRoot = GameLauncher.LocationRoot,
            BundleServices = bundles,
            AutoReleaseInterval = 1,
        });
        CorvaneEngine.CreateModule<AudioManager>().Fades = () => new(FadeIn: 2000, FadeOut: 1000);
    }

    sealed class Driver : Component
    {
        protected override void OnUpdate() => CorvaneEngine.Update();
    }
}
