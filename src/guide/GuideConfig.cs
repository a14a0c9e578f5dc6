/// <summary>Every guide of the tutorial, in the order in which they are tried. Its texts are shown as they are.</summary>
public sealed class GuideConfig : Asset
{
    public List<GuideData> guides = [];
}

public enum GuideUnlockType { None, CurrentLevel, Unlock, FinishLevel }

public enum GuideStepType
{
    Collect, DragIntoBag, ClickUI, Delay, ShowDialog, CollectNoForce, WaitGamePosition, WaitWindow, WaitQTEHit, PuzzleMove,
    WaitForEnterPuzzle, CloseWindow,
}

[Saved]
public sealed class GuideData
{
    /// <summary>For the author alone.</summary>
    public string name = "";
    public bool ignore;

    /// <summary>The key of the guide's finished flag.</summary>
    public string id = "";

    /// <summary>"battle" for the start of a level, or the name of a window for its creation.</summary>
    public string startPos = "";
    public GuideUnlockType guideUnlockType;
    public UnlockType unlockType;
    public int levelId;
    public List<GuideStepData> steps = [];
}

[Saved]
public sealed class GuideStepData
{
    public string name = "";

    /// <summary>Once this step has ended, the guide is not offered again after a restart.</summary>
    public bool markFinished;

    /// <summary>Lets taps through to the game.</summary>
    public bool recoverHandle;
    public GuideStepType type;

    /// <summary>A stray tap is answered by a hole that closes in on the hand.</summary>
    public bool useMaskEff;

    // What is said, and where.
    public string clickTxt = "";
    public Vector3 clickTxtPosition;
    public float handRotation;
    public string moveTxt = "", headIcon = "", dialogTxt = "";
    public Vector2 dialogPosition;

    /// <summary>The bag cell where the piece has to go; (0, 0) for anywhere.</summary>
    public (int X, int Y) coord;
    public string spriteName = "";
    public float scale;

    /// <summary>The name of the object to tap. Of several joined by '|', the first that is shown is taken.</summary>
    public string targetKey = "";
    public float delayTime;
    public (int X, int Y) gamePosition;

    /// <summary>An object's id; 0 for the level's first.</summary>
    public int collectId;
    public bool onlyClickObj;

    /// <summary>How much the game slows down during the step: 0 not at all, 1 to a stop.</summary>
    public float timeScale;

    // The hole in the background: an ellipse or a circle, over the object of that name.
    public bool isRectMask, maskCenter3D;
    public string maskCenter = "";
    public Vector2 maskRadius;
    public float maskAlpha;

    public string waitWindow = "", openWindow = "", closeWindow = "";
}
