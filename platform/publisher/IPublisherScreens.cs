namespace LowTide.Publisher;

public enum VideoEnding { Watched, Skipped }

public enum FormAnswer { Adult, Minor, Cancelled }

/// <summary>Draws the local SDK's own screens over the game, whose time and input stand still meanwhile.</summary>
public interface IPublisherScreens
{
    /// <summary>Shows a card with a countdown and a skip button, then calls back once.</summary>
    void ShowVideo(float seconds, Action<VideoEnding> ended);

    /// <summary>Asks whether the player is an adult, and nothing else, then calls back once.</summary>
    void ShowVerification(Action<FormAnswer> answered);
}
