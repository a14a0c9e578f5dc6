/*
 * Turns typed arguments into small JSON objects and hands them to QuarloSdkUtils.Report. A builder
 * wraps each argument in Field, which writes one name and value pair, and Send joins the pairs and
 * adds the event's name. Both names come from the source text through the caller attributes, so
 * renaming a builder or one of its parameters changes what analytics receives. The builders are
 * static and keep no state.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

/// <summary>Builds the analytics events. Each event is named after its builder, and each field after its argument.</summary>
public sealed partial class QuarloSdkUtilsReporterCommon : Component
{
    public SoundSource? AudioControler;

    public static QuarloSdkUtilsReporterCommon? Instance { get; private set; }

    /// <summary>
    /// Fields are sent in the order of the Field calls, not of the parameters: initerror goes
    /// before network here. Callers have to follow the parameter list.
    /// </summary>
    public static void quarlo_game_init(int initid, string? initname, int initresult, string? network, string? initerror) =>
        Send([Field(initid), Field(initname), Field(initresult), Field(initerror), Field(network)]);

    /// <summary>
    /// The numbers go out bare, while battletype and submapid are strings and are quoted even if
    /// they hold digits.
    /// </summary>
    public static void quarlo_game_battlemap(string? battletype, int mapchapter, int mapid, int battleresult, string? submapid,
        int passed, int costtime, int bagcapacity, int movetime) =>
        Send([Field(battletype), Field(mapchapter), Field(mapid), Field(submapid), Field(battleresult), Field(passed), Field(costtime),
            Field(bagcapacity), Field(movetime)]);

    /// <summary>
    /// For example, (3, "a") is sent as quarlo_game_guide with {"guideid":3,"guidedesc":"a"}.
    /// </summary>
    public static void quarlo_game_guide(int guideid, string? guidedesc) => Send([Field(guideid), Field(guidedesc)]);

    /// <summary>
    /// Here moneyid and moneyname come late in the parameters but directly after moneytype in the
    /// event.
    /// </summary>
    public static void quarlo_game_moneyflow(int moneytype, int addorreduce, int mchange, int moneyleft, string? reason, int moneyid,
        string? moneyname, string? subreason) =>
        Send([Field(moneytype), Field(moneyid), Field(moneyname), Field(addorreduce), Field(mchange), Field(moneyleft), Field(reason),
            Field(subreason)]);

    /// <summary>
    /// Here isbind is an int, so it arrives as a number and not as true or false. The same goes for
    /// isfree and specialitem in quarlo_game_bumpwater.
    /// </summary>
    public static void quarlo_game_itemflow(int itemtype, int itemid, string? itemname, int addorreduce, int ichange, int itemleft,
        string? reason, string? subreason, string? subreason2, int moneytype, int mchange, int isbind) =>
        Send([Field(itemtype), Field(itemid), Field(itemname), Field(addorreduce), Field(ichange), Field(itemleft), Field(reason),
            Field(subreason), Field(subreason2), Field(moneytype), Field(mchange), Field(isbind)]);

    public static void quarlo_game_task(string? taskid, string? taskname, int taskresult, string? tasktype, string? taskdesc) =>
        Send([Field(taskid), Field(taskname), Field(taskresult), Field(tasktype), Field(taskdesc)]);

    public static void quarlo_game_unlock(string? unlockname, string? unlockid, string? unlocktype) =>
        Send([Field(unlockname), Field(unlockid), Field(unlocktype)]);

    public static void quarlo_game_bumpwater(string? playtype, int legendid, string? legendname, int count, int specialitem, int isfree) =>
        Send([Field(playtype), Field(legendid), Field(legendname), Field(count), Field(specialitem), Field(isfree)]);

    /// <summary>
    /// A missing guildid or username is sent as an empty string; the field itself is never left
    /// out.
    /// </summary>
    public static void quarlo_game_login(string? username, string? logintype, int joinguild, string? guildid) =>
        Send([Field(username), Field(logintype), Field(joinguild), Field(guildid)]);

    public static void quarlo_game_logout(string? username, int joinguild, string? guildid, long onlinetime) =>
        Send([Field(username), Field(onlinetime), Field(joinguild), Field(guildid)]);

    public static void quarlo_game_levelup(int aflevel, int beflevel, int costtime) =>
        Send([Field(aflevel), Field(beflevel), Field(costtime)]);

    /// <summary>
    /// The two times are longs and are written as given, with no conversion, so the caller settles
    /// their unit.
    /// </summary>
    public static void quarlo_game_activity(string? actid, string? actname, int actresult, string? activitytype, string? actdesc,
        string? actreward, long starttime, long endtime) =>
        Send([Field(actid), Field(actname), Field(actresult), Field(activitytype), Field(actdesc), Field(actreward), Field(starttime),
            Field(endtime)]);

    /// <summary>
    /// All but the first argument are ints, so swapped arguments compile and go out under the wrong
    /// names. Named arguments help at the call.
    /// </summary>
    public static void quarlo_game_rank(string? ranktype, int rank, int point, int allpoint, int rankid, int befrank, int befpoint) =>
        Send([Field(ranktype), Field(rank), Field(point), Field(allpoint), Field(rankid), Field(befrank), Field(befpoint)]);

    public static void quarlo_game_guild(string? guildid, string? guildname, string? membergrade, int guildresult, int guildlevel,
        int guildrank) =>
        Send([Field(guildid), Field(guildname), Field(membergrade), Field(guildresult), Field(guildlevel), Field(guildrank)]);

    public static void quarlo_game_sns(string? snstype, int recnum, int count, string? snssubtype) =>
        Send([Field(snstype), Field(recnum), Field(count), Field(snssubtype)]);

    public static void quarlo_game_share(string? sharetype, string? sharefocus, int shareresult, string? shareidentify, string? shareid) =>
        Send([Field(sharetype), Field(sharefocus), Field(shareresult), Field(shareidentify), Field(shareid)]);

    public static void quarlo_game_buttonclick(string? buttonname, int buttonresult, string? buttontype, string? buttonid) =>
        Send([Field(buttonname), Field(buttonresult), Field(buttontype), Field(buttonid)]);

    /// <summary>
    /// Sending does not depend on this instance, because the builders reach QuarloSdkUtils.Report
    /// directly.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => QuarloSdkUtils.enableAudio += Controller_enableAudio;

    static void Controller_enableAudio(bool enable) { }

    /// <summary>
    /// The compiler fills in name with the calling method, so a builder must call Send itself; a
    /// helper in between has to pass the name along. In the string, the doubled braces print one
    /// literal brace on each side of the joined fields.
    /// </summary>
    static void Send(ReadOnlySpan<string> fields, [CallerMemberName] string name = "") =>
        QuarloSdkUtils.Report(name, $"{{{string.Join(',', fields)}}}");

    /// <summary>
    /// The name defaults to the argument's source text, so a plain parameter has to be passed, not
    /// an expression. JsonConvert quotes and escapes the value, which keeps quotes or line breaks
    /// in player text from breaking the object; the name is written as it is.
    /// </summary>
    static string Field(string? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        $"\"{name}\":{JsonConvert.ToString(value ?? "")}";

    /// <summary>
    /// Takes the int arguments too, which widen to long, and writes them without quotes.
    /// </summary>
    static string Field(long value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        $"\"{name}\":{JsonConvert.ToString(value)}";
}
