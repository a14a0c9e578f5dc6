using LowTide.Publisher;

// Real-name verification, and what the game does when the SDK limits a minor's or a guest's play.
public sealed partial class QuarloSdkUtils
{
    /// <summary>The limit type, whether the game has to close, and the message for the player.</summary>
    public static event Action<int, bool, string>? OnSdkAntiAddiction;

    /// <param name="callback">Gets (true, verified, adult) or (false, code, message).</param>
    public static void RealNameCheck(Action<bool, object, object> callback) => Sdk.RealName.CheckDevice(
        state =>
        {
            EngineLog.Info($"get device Verified onSuc isRealNameVerified:{state.IsVerified}---isAdult:{state.IsAdult}");
            callback(true, state.IsVerified, state.IsAdult);
        },
        error =>
        {
            EngineLog.Info($"get device Verified info OnFail:{error.Code},errMsg:{error.Message}");
            callback(false, error.Code, error.Message);
        });

    /// <param name="callback">Gets (true, adult) or (false, text). Only the latest request is answered.</param>
    public static void RealNameVerified(Action<bool, object> callback)
    {
        Sdk.RealName.Authenticate();
        Sdk.RealName.AuthenticationFailed = error =>
        {
            var text = $"RealNameVerified OnFail:{error.Code},errMsg:{error.Message}";
            EngineLog.Info(text);
            callback(false, text);
        };
        Sdk.RealName.Authenticated = isAdult =>
        {
            EngineLog.Info($"RealNameVerified onSuc isAdult:{isAdult}");
            callback(true, isAdult);
        };
    }

    static void TriggerAntiAddiction(PlayLimit limit)
    {
        EngineLog.Info(
            $"TriggerAntiAddiction 是否关闭应用：{limit.WantsExit}-- CanPlayTime : {limit.RemainingPlayTime}-- LimitType : {limit.Type}");
        RealNameCheck((ok, verified, adult) =>
        {
            EngineLog.Error($"RealNameCheck isSuc = {ok}");
            Decide(limit.Type, ok ? new RealNameState((bool)verified, (bool)adult) : null);
        });
    }

    /// <param name="state">Null when the check failed, which counts as the strictest case.</param>
    static void Decide(LimitType type, RealNameState? state)
    {
        if (state is { IsVerified: true, IsAdult: true } || LimitMessage(type) is not { } message) return;

        EngineLog.Info(message);
        if (state is { IsVerified: false } && type != LimitType.GuestWaitingPeriod) RealNameVerified(OnAuthenticated);
        else EndPlay();

        void OnAuthenticated(bool ok, object adult)
        {
            EngineLog.Error($"RealName isSuc = {ok}");
            if (ok && adult is true) EngineLog.Error($"RealName isAdult = {adult}");
            else EndPlay();
        }

        void EndPlay() => OnSdkAntiAddiction?.Invoke((int)type, true, message);
    }

    static string? LimitMessage(LimitType type) => type switch
    {
        LimitType.MinorTimeUsedUp => "【防沉迷提示】您今日的累计游戏时长已将达到上限，根据相关规定和要求，您今日将无法进入游戏，请合理安排游戏时间",
        LimitType.MinorRestrictedHours => "【防沉迷提示】根据相关规定和要求，您在22:00-8:00期间无法进入游戏，请合理安排游戏时间",
        LimitType.GuestWaitingPeriod => "15天内游客不得重复体验",
        LimitType.GuestTrialUsedUp => "您处在游客体验模式。根据相关规定和要求，您的游客体验时长已达到1小时，请重新打开游戏并完成实名认证，在实名认证通过后可进入游戏",
        _ => null,
    };
}
