/// <summary>The beach of one level.</summary>
public partial class GameWorld
{
    /// <summary>One target of the level.</summary>
    public sealed class TaskInfo
    {
        public List<int> ObjectIds = [];
        public string name = "";
        public int targetNum;
        public int rewardNum;

        public override string ToString() => $"{name} x {targetNum - rewardNum}";
    }
}
