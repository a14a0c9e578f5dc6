/// <summary>The beach of one level.</summary>
public partial class GameWorld
{
    // STAND-IN
    public string MusicName = "";

    public void Init(int levelId, int sceneId) { }

    public void Update() { }

    public void Destroy() { }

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
