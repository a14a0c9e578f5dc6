namespace LowTide.Publisher;

public enum LoginMode { NormalLogin = 1, AccountBind = 2, SwitchAccount = 3 }

public enum LoginType { Guest, Account }

/// <summary>A class rather than a record, whose text form would spell out the token.</summary>
public sealed class SdkUser
{
    public required string OpenId { get; init; }

    public required string Token { get; init; }

    public LoginType LoginType { get; init; }

    public string Nickname { get; init; } = "";

    public string Avatar { get; init; } = "";

    public bool IsLoggedIn { get; init; }

    public string Mobile { get; init; } = "";

    public bool IsRealNameVerified { get; init; }

    public bool IsAdult { get; init; }
}

public readonly record struct SdkError(int Code, string Message);

public interface IAccountService
{
    Action<SdkUser, LoginMode>? LoggedIn { get; set; }

    Action<SdkError, LoginMode>? LoginFailed { get; set; }

    bool IsGuest { get; }

    void Login(LoginMode mode);
}

public enum LimitType { None, MinorTimeUsedUp, MinorRestrictedHours, GuestWaitingPeriod, GuestTrialUsedUp, Reminder }

public readonly record struct PlayLimit(LimitType Type, int RemainingPlayTime = 0, bool WantsExit = false);

public readonly record struct RealNameState(bool IsVerified, bool IsAdult);

public interface IRealNameService
{
    Action<PlayLimit>? LimitApplied { get; set; }

    /// <summary>Told whether the player turned out to be an adult.</summary>
    Action<bool>? Authenticated { get; set; }

    Action<SdkError>? AuthenticationFailed { get; set; }

    void CheckDevice(Action<RealNameState> succeeded, Action<SdkError> failed);

    /// <summary>Shows the SDK's own form. The answer never comes before this returns.</summary>
    void Authenticate();
}
