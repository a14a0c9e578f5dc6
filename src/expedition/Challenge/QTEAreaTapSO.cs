/// <summary>The tapping challenge of one boss: a cursor sweeps a bar, and the player taps while it is inside an area.</summary>
public sealed class QTEAreaTapSO : Asset
{
    public const string Folder = "QTEConfigs/QTE_AreaTap/";

    public int Id;

    /// <summary>A title for whoever edits it.</summary>
    public new string Name = "";

    /// <summary>The hits that win.</summary>
    public int PerfectLimit;
    public QTEAreaTap.Round[] Rounds = [];
}

public static class QTEAreaTap
{
    /// <summary>One percent of the bar's width, the unit of speeds and areas.</summary>
    public const float Percent = 0.01f;

    public enum CursorMoveDir { Left2Right, Right2Left }

    /// <summary>One sweep of the cursor.</summary>
    [Saved]
    public sealed class Round
    {
        /// <summary>In percent a second.</summary>
        public float CursorSpeed;
        public CursorMoveDir CursorMoveDir;

        /// <summary>Seconds to wait at the far end.</summary>
        public float DelayTime;

        /// <summary>In the order in which the cursor meets them.</summary>
        public TapArea[] Areas = [];

        public bool IsReversed => CursorMoveDir == CursorMoveDir.Right2Left;
    }

    /// <summary>Its edges are in percent from the bar's left end, whichever way the cursor goes.</summary>
    [Saved]
    public sealed class TapArea
    {
        public float Start, End;
    }
}
