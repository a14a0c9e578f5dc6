/// <summary>Reads the legends' conversations from the chat table.</summary>
public static class Dialogue
{
    const int PlayerRole = 1;

    public static List<CfgChatlistTable> Of(int legendId) => Tables.Chatlist.GetValues().FindAll(line => line.Param == legendId);

    /// <summary>Every other line is the assigner's.</summary>
    public static bool IsPlayers(this CfgChatlistTable line) => line.RoleType == PlayerRole;
}
