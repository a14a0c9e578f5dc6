/*
 * Builds the analytics events of an advert's life: button shown or clicked, load requested and
 * answered, show started and ended. Each builder first looks up the group of its advert type
 * through GroupId and gives up if there is none; otherwise it passes its fields to Send. The
 * variants ending in _reward and _fullscreen only fill in the type and call the general builder.
 * AdsBase and VideoAdManager report loads and shows, while AdPlacement reports the buttons.
 */
using System.Runtime.CompilerServices;

// The advert events. None is sent for an advert type that has no group.
public sealed partial class QuarloSdkUtilsReporterCommon
{
    /// <summary>
    /// Decides the result in quarlo_game_send, so the load handlers must pass exactly this text for
    /// a success.
    /// </summary>
    public const string AdLoadedCode = "2000";

    public static void quarlo_game_request(string? ad_type)
    {
        // The pattern variable's name matters: Field takes it as the name of the field, so
        // renaming rit_id would change the event.
        if (GroupId(ad_type) is { } rit_id) Send([Field(ad_type), Field(rit_id)]);
    }

    public static void quarlo_game_send(string? ad_type, string? ad_code)
    {
        // "2000" gives 成功; any other code, null included, gives 失败.
        var result = ad_code == AdLoadedCode ? "成功" : "失败";
        if (GroupId(ad_type) is { } rit_id) Send([Field(ad_type), Field(rit_id), Field(ad_code), Field(result)]);
    }

    public static void quarlo_game_show(string? ad_type, string? ad_position, string? ad_position_type, string? rit_scene,
        string? rit_scene_describe)
    {
        // An empty type, as from an empty description, has no group, so such a show sends nothing.
        if (GroupId(ad_type) is not { } rit_id) return;
        Send([Field(ad_type), Position(ad_position, ad_position_type), Field(ad_position_type), Field(rit_id), Field(rit_scene),
            Field(rit_scene_describe)]);
    }

    public static void quarlo_game_show_end(string? ad_type, string? ad_position, string? ad_position_type, string? result)
    {
        if (GroupId(ad_type) is not { } rit_id) return;
        Send([Field(ad_type), Position(ad_position, ad_position_type), Field(ad_position_type), Field(rit_id), Field(result)]);
    }

    /// <summary>
    /// This method's name becomes the event's name, because SendButtonEvent picks up its direct
    /// caller.
    /// </summary>
    public static void quarlo_game_button_show(string? ad_type, string? ad_position, string? ad_position_type) =>
        SendButtonEvent(ad_type, ad_position, ad_position_type);

    public static void quarlo_game_button_click(string? ad_type, string? ad_position, string? ad_position_type) =>
        SendButtonEvent(ad_type, ad_position, ad_position_type);

    /// <summary>
    /// The event still goes out as quarlo_game_button_show, since that is the method that calls
    /// SendButtonEvent. The same holds for the other _reward and _fullscreen variants: none of
    /// their own names reaches analytics.
    /// </summary>
    public static void quarlo_game_button_show_reward(string? ad_position, string? ad_position_type) =>
        quarlo_game_button_show(AdType.Reward, ad_position, ad_position_type);

    public static void quarlo_game_button_click_reward(string? ad_position, string? ad_position_type) =>
        quarlo_game_button_click(AdType.Reward, ad_position, ad_position_type);

    public static void quarlo_game_button_show_fullscreen(string? ad_position, string? ad_position_type) =>
        quarlo_game_button_show(AdType.FullScreen, ad_position, ad_position_type);

    public static void quarlo_game_button_click_fullscreen(string? ad_position, string? ad_position_type) =>
        quarlo_game_button_click(AdType.FullScreen, ad_position, ad_position_type);

    public static void quarlo_game_show_reward(string? ad_position, string? ad_position_type, string? rit_scene,
        string? rit_scene_describe) =>
        quarlo_game_show(AdType.Reward, ad_position, ad_position_type, rit_scene, rit_scene_describe);

    public static void quarlo_game_show_fullscreen(string? ad_position, string? ad_position_type, string? rit_scene,
        string? rit_scene_describe) =>
        quarlo_game_show(AdType.FullScreen, ad_position, ad_position_type, rit_scene, rit_scene_describe);

    // In these two events the field of the position type has always held the position, and reports may rely on that.
    static void SendButtonEvent(string? ad_type, string? position, string? positionType, [CallerMemberName] string name = "")
    {
        if (GroupId(ad_type) is not { } rit_id) return;
        // The name is passed on by hand; without it Send would take SendButtonEvent as the event's
        // name.
        Send([Field(ad_type), Position(position, positionType), Field(position, "ad_position_type"), Field(rit_id)], name);
    }

    /// <summary>
    /// The type comes first: position 放大镜 with type 游戏提示 gives 游戏提示_放大镜. The field name is given
    /// outright because the argument is an expression, whose source text would otherwise become the
    /// name.
    /// </summary>
    static string Position(string? position, string? positionType) => Field($"{positionType}_{position}", "ad_position");

    static string? GroupId(string? adType) => adType switch
    {
        AdType.Reward => QuarloSdkUtils.RewardGroupId,
        AdType.FullScreen => QuarloSdkUtils.FullScreenGroupId,
        _ => null,
    };
}
