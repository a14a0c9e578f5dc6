/*
 * Shows a timed card or the age question over the game and hands the outcome to the callback given
 * with the request. OnCreate registers the component as the publisher's Screens and ties each
 * button to Close. While _ended is set, OnUpdate counts the card's time down and closes it as
 * watched at zero. Open makes the owner the stage's interruption, and Close lifts that once
 * neither screen is active.
 */
namespace LowTide.Publisher;

/// <summary>The local SDK's two screens: a card about a creature in place of a video, and the question of age.</summary>
public sealed class LocalScreens : Component, IPublisherScreens
{
    public SceneObject Video = null!, Form = null!;
    public UIImage Creature = null!, TimeBar = null!;
    public UILabel Name = null!, Fact = null!, Countdown = null!;
    public UIButton Skip = null!, Adult = null!, Minor = null!, Cancel = null!;
    public CreatureCard[] Cards = [];

    Action<VideoEnding>? _ended;
    Action<FormAnswer>? _answered;
    float _length, _left;
    int _shownSeconds, _turn = -1;

    public void ShowVideo(float seconds, Action<VideoEnding> ended)
    {
        // The cards take turns, from anywhere in the pack.
        _turn = _turn < 0 ? Dice.Range(0, Cards.Length) : (_turn + 1) % Cards.Length;
        (Creature.Sprite, Name.Text, Fact.Text) = (Cards[_turn].Picture, Cards[_turn].Name, Cards[_turn].Fact);
        (_ended, _length) = (ended, seconds);
        // Needs _length to be set already, since the bar's share is divided by it.
        ShowTimeLeft(seconds);
        Open(Video);
    }

    public void ShowVerification(Action<FormAnswer> answered)
    {
        _answered = answered;
        Open(Form);
    }

    protected override void OnCreate()
    {
        LocalPublisher.Current.Screens = this;
        Skip.Clicked += () => Close(Video, ref _ended, VideoEnding.Skipped);
        Adult.Clicked += () => Close(Form, ref _answered, FormAnswer.Adult);
        Minor.Clicked += () => Close(Form, ref _answered, FormAnswer.Minor);
        Cancel.Clicked += () => Close(Form, ref _answered, FormAnswer.Cancelled);
    }

    protected override void OnUpdate()
    {
        if (_ended is null) return;
        ShowTimeLeft(_left - GameTime.UnscaledDelta);
        if (_left <= 0) Close(Video, ref _ended, VideoEnding.Watched);
    }

    void ShowTimeLeft(float seconds)
    {
        _left = seconds;
        TimeBar.FillAmount = 1 - seconds / _length;
        // Rounded up, so 4.2 seconds left of 5 reads as 5 while the bar stands at 0.16. The text
        // is rebuilt only when the whole number changes.
        var whole = (int)MathF.Ceiling(seconds);
        if (whole != _shownSeconds) (_shownSeconds, Countdown.Text) = (whole, $"Reward in {whole}");
    }

    void Open(SceneObject screen)
    {
        PointerInput.Current.Cancel();
        screen.Active = true;
        Stage.Current.Interruption = Owner;
    }

    void Close<T>(SceneObject screen, ref Action<T>? pending, T result)
    {
        screen.Active = false;
        if (!Video.Active && !Form.Active) Stage.Current.Interruption = null;
        // The field is emptied before the call, so a callback that opens the same screen again
        // keeps its new request, and a second close finds nothing to call.
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }
}

[Saved]
public sealed class CreatureCard
{
    public Sprite? Picture;
    public string Name = "", Fact = "";
}
