namespace LowTide.Publisher;

/// <summary>How the local SDK behaves. A player gets the defaults; tests and the workbench change them.</summary>
public sealed class PublisherScript
{
    /// <summary>Infinity for an SDK that never starts.</summary>
    public float StartSeconds { get; set; }

    public SdkError? LoginError { get; set; }

    public RealNameState RealName { get; set; } = new(IsVerified: true, IsAdult: true);

    public SdkError? DeviceCheckError { get; set; }

    /// <summary>Answers the verification form in the player's place.</summary>
    public FormAnswer? FormAnswer { get; set; }

    public float LoadSeconds { get; set; }

    /// <summary>While set, every advert fails to load.</summary>
    public SdkError? LoadError { get; set; }

    /// <summary>Ends each video in the player's place, at once and unseen.</summary>
    public VideoEnding? VideoEnding { get; set; }

    public bool ClicksVideo { get; set; }
}
