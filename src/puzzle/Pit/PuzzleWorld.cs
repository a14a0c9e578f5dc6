/*
 * Runs one pit from the first pump to the last, driven by two events from the screens. Init draws
 * the first finds before any pump is asked for; DoPump then drains the water, spawns and stores
 * those finds, tilts the camera and opens the reward window. DoRevert answers the end of the
 * reveal by clearing the pit, refilling it and drawing the next finds. StoreOwedFinds can be
 * reached from the drain, from EndPump and on quitting, and its flag lets it store only once for a
 * pump.
 */
using Corvane.Audio;

/// <summary>One legend's sand pit. It drains when the pump screen says so, and fills again once the finds have been shown.</summary>
public sealed partial class PuzzleWorld
{
    const int SinkId = 1, PumpId = 3;
    const float DrainSeconds = 2.5f, TiltAt = 2.1f, TiltSeconds = 1.8f;

    readonly PuzzleSinkEntity sink = new(SinkId);
    readonly PuzzlePumpEntity pump = new(PumpId);
    readonly List<PuzzleObjectEntity> sceneObjects = [];
    readonly EventGroup _events = new();
    SceneObject mainCamera = null!;
    /// <summary>
    /// Ids for finds count up from 100, clear of the fixed ids of sink and pump.
    /// </summary>
    int ObjId = 100;
    bool hasPump;
    Sequence? _pumping;

    public void Init(int legendId)
    {
        mainCamera = SceneObject.FindByTag(Camera.MainTag)!;
        var pit = SceneObject.FindByName(PuzzleDefine.PitName)!;
        sink.Create(this, pit);
        pump.Create(this, pit.Child(PuzzleDefine.PumpName)!);
        pit.Add<QuitNotice>().Quitting += StoreOwedFinds;

        tabLegend = Tables.Legendlist[legendId];
        RollNextPump();
        hasPump = false;
        UITools.OpenWindow<UIPuzzle>(tabLegend);
        _events.AddListener<BattleEvent.UI2PuzzleDumpWater>(request => DoPump(request.isFree));
        _events.AddListener<BattleEvent.UI2PuzzleRevertWorld>(DoRevert);
    }

    public void Destroy()
    {
        EndPump();
        _events.RemoveAllListener();
    }

    void DoPump(bool isFree)
    {
        // Stays set until EndPump, so a second request during the drain or the reveal is dropped.
        if (hasPump) return;

        hasPump = true;
        (_owesFinds, _isFree) = (true, isFree);

        // The price reaches the disk together with the finds, so that a crash while the water drains costs nothing.
        Stage.Current.HoldsCommits = true;
        pump.PlayPumpWater();
        if (CorvaneEngine.Contains(typeof(AudioManager))) AudioManager.Instance.PlaySound("Audio/UI/flood");
        // The drain takes 2.5 s. The tilt sets in at 2.1 s, before the water is down, and lasts
        // until 3.9 s.
        _pumping = Tween.Sequence()
            .Then(sink.PumpWater(DrainSeconds))
            .Then(() =>
            {
                SpawnFinds();
                StoreOwedFinds();
                pump.StopPumpWater();
            })
            .At(TiltAt, mainCamera.Move(PuzzleDefine.PumpCameraPosition, TiltSeconds).Eased(Ease.InOutSine))
            .At(TiltAt, mainCamera.Rotate(PuzzleDefine.PumpCameraRotation, TiltSeconds).Eased(Ease.InOutSine))
            .Then(() =>
            {
                (mainCamera.Position, mainCamera.Angles) = (PuzzleDefine.PumpCameraPosition, PuzzleDefine.PumpCameraRotation);
                // Passes the live list, which RollNextPump empties later; by then OnBtnContinue
                // has closed both reveal windows.
                UITools.OpenWindow<UIPuzzleReward>(puzzleInfos);
            });
    }

    void DoRevert()
    {
        EndPump();
        pump.StopPumpWater();
        sink.RevertWater(0).Complete();
        (mainCamera.Position, mainCamera.Angles) = (PuzzleDefine.DefaultCameraPosition, PuzzleDefine.DefaultCameraRotation);
        // Comes after EndPump, which may still have to store the old finds from the same list.
        RollNextPump();
    }

    /// <summary>
    /// Kills the sequence first, so that its callbacks cannot spawn finds into a cleared pit. An
    /// interrupted drain still gets its finds stored here.
    /// </summary>
    void EndPump()
    {
        _pumping?.Kill();
        StoreOwedFinds();
        foreach (var find in sceneObjects) find.Destroy();
        sceneObjects.Clear();
        hasPump = false;
    }

    void SpawnFinds()
    {
        if (!sink.IsPrepare) return;

        var spwanPositions = sink.GetSpwanPositions();
        foreach (var info in puzzleInfos)
        {
            // Draws a point without putting it back. Roll caps the finds at MostFinds, the number
            // of spawn points, so one is left for each find.
            var index = Dice.Range(0, spwanPositions.Count);
            var find = new PuzzleObjectEntity(ObjId++);
            find.Create(this, BattleDefine.EntityResPath + info.Model, spwanPositions[index], Vector3.Zero);
            spwanPositions.RemoveAt(index);
            sceneObjects.Add(find);
        }
    }
}
