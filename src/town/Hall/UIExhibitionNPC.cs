/*
 * Walks a figure to and fro along a spline and keeps him on it while the page scrolls. SetUpNPC
 * brings the path and Show asks for him, in either order; whichever comes second starts the walk.
 * The routine task_NpcWalk calls Step each frame and, every 0.2 seconds, picks the animation,
 * stores his place and may run LookAbout, during which OnUpdate holds him on the path instead.
 * That place, m_normalizedT, outlives Hide, so he resumes where he was.
 */
using System.Collections;

/// <summary>The visitor, who strolls to and fro along a path and now and then stops to look about.</summary>
public sealed partial class UIExhibitionNPC : Component
{
    // World units.
    const float ScrolledDistance = 0.01f, GreatestLag = 0.2f, AtWayPoint = 0.1f;
    const float SteeringSeconds = 0.2f, GlanceSeconds = 1;

    public UISkeleton animation = null!;

    /// <summary>World units a second; negative on the way back.</summary>
    public float speed = 0.4f;

    /// <summary>The least time from the end of one pause to the next.</summary>
    public float NpcIdleCD = 5;

    Spline? NpcCurve;
    DataExhibitionHall dataExhibition = null!;
    int pageID;
    bool isShow, npcIdle;
    float m_normalizedT, lastNpcRecordTime, lastNpcIdleTime;
    Vector3 lastCurvePosition, npcTargetPosition;

    public enum NPCDirection { Left, Right, Up, Down, Idle_Front, Idle_Back, Idle_Left, Idle_Right }

    public NPCDirection CurrentDir { get; private set; } = NPCDirection.Right;

    public void SetUpNPC(Spline curve, float initialPosition, DataExhibitionHall data, int pageID)
    {
        (NpcCurve, m_normalizedT, dataExhibition, this.pageID) = (curve, Math.Clamp(initialPosition, 0, 1), data, pageID);
        UIExhibitionHall.Raise(leftDialog.Get<UICanvas>(), BubbleOrder);
        UIExhibitionHall.Raise(rightDialog.Get<UICanvas>(), BubbleOrder);
        if (isShow) Show();
    }

    /// <summary>He appears as soon as he has a path.</summary>
    public void Show()
    {
        isShow = true;
        if (NpcCurve is null || Owner.Active) return;
        Owner.Active = true;
        StartRoutine(task_NpcWalk(NpcCurve));
    }

    public void Hide()
    {
        // npcIdle is cleared too, or a pause cut short by hiding would leave OnUpdate pinning him
        // after the next Show.
        isShow = npcIdle = false;
        Owner.Active = false;
        EndDialog();
    }

    public void PlayDirection(NPCDirection dir)
    {
        // Steering comes here about five times a second, so an unchanged direction must not start
        // the loop again.
        if (dir == CurrentDir) return;
        CurrentDir = dir;
        animation.Mirrored = dir is NPCDirection.Left or NPCDirection.Idle_Left;
        animation.Play(0, AnimationFor(dir), loop: true);
    }

    protected override void OnUpdate()
    {
        if (npcIdle) Owner.Position = NpcCurve!.PointAt(m_normalizedT);
        if (IsDialog) KeepBubblesOnScreen();
    }

    static string AnimationFor(NPCDirection dir) => dir switch
    {
        NPCDirection.Left or NPCDirection.Right => "walk_right",
        NPCDirection.Up => "walk_back",
        NPCDirection.Down => "walk_front",
        NPCDirection.Idle_Front => "idle_front",
        NPCDirection.Idle_Back => "idle_back",
        _ => "idle_right",
    };

    /// <summary>
    /// The larger part of the heading wins and a tie counts as vertical: (-0.8, 0.3) gives Left,
    /// (0.5, 0.5) gives Up.
    /// </summary>
    static NPCDirection DirectionOf(Vector3 heading) => MathF.Abs(heading.X) > MathF.Abs(heading.Y)
        ? heading.X > 0 ? NPCDirection.Right : NPCDirection.Left
        : heading.Y > 0 ? NPCDirection.Up : NPCDirection.Down;

    IEnumerator task_NpcWalk(Spline path)
    {
        lastCurvePosition = path.Owner.Position;
        Owner.Position = npcTargetPosition = path.PointAt(m_normalizedT);
        while (true)
        {
            Step(path);
            if (GameTime.Now - lastNpcRecordTime > SteeringSeconds)
            {
                lastNpcRecordTime = GameTime.Now;
                // Read before the pause, so that he walks off the way he was going; the sign turns
                // the tangent round on the way back.
                var heading = path.TangentAt(m_normalizedT) * MathF.Sign(speed);
                if (WantsPause(path)) yield return LookAbout();
                PlayDirection(DirectionOf(heading));
                dataExhibition.RecordNpcLocation(pageID, m_normalizedT);
            }
            yield return null;
        }
    }

    /// <summary>
    /// He follows a target on the path that waits while he is 0.2 or more away from it. He nears it
    /// by one stride a frame: 0.008 at 0.4 units a second and 0.02 seconds. A shorter gap is closed
    /// whole, which avoids overshooting and normalizing a zero vector. When the path itself has
    /// scrolled, he jumps to the target at once.
    /// </summary>
    void Step(Spline path)
    {
        var stride = speed * GameTime.Delta;
        var scrolled = Vector3.Distance(path.Owner.Position, lastCurvePosition) > ScrolledDistance;
        if (scrolled || Vector3.Distance(Owner.Position, npcTargetPosition) < GreatestLag)
            npcTargetPosition = path.MoveAlong(ref m_normalizedT, stride);

        var gap = npcTargetPosition - Owner.Position;
        Owner.Position += scrolled || gap.Length() <= MathF.Abs(stride) ? gap : Vector3.Normalize(gap) * MathF.Abs(stride);
        lastCurvePosition = path.Owner.Position;

        // Set rather than flipped, since he may stand at an end for more than one step.
        if (m_normalizedT >= 1) speed = -MathF.Abs(speed);
        if (m_normalizedT <= 0) speed = MathF.Abs(speed);
    }

    /// <summary>
    /// Checked every 0.2 seconds, in which he covers 0.08 at the default speed, less than the 0.1
    /// allowed; a much faster walker could miss the spot.
    /// </summary>
    bool WantsPause(Spline path) =>
        GameTime.Now - lastNpcIdleTime > NpcIdleCD && Vector3.Distance(Owner.Position, path.SegmentAt(m_normalizedT).End) < AtWayPoint;

    IEnumerator LookAbout()
    {
        npcIdle = true;
        PlayDirection(NPCDirection.Idle_Left);
        yield return Wait.Seconds(GlanceSeconds);
        PlayDirection(NPCDirection.Idle_Right);
        yield return Wait.Seconds(GlanceSeconds);
        lastNpcIdleTime = GameTime.Now;
        npcIdle = false;
    }
}
