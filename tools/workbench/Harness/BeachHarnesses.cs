using System.Collections;
using Corvane;
using Corvane.Resource;

namespace LowTide.Workbench;

/// <summary>One pickup on a real beach. Space plays it, Left Control puts it back, and A shakes the camera.</summary>
class PickupHarness : Harness
{
    const string BeachScene = "Scene/PinchersPoint";

    protected virtual TestBeach Pickup => new() { Performance = "pluck", ObjPosition = new(0.3f, 0, -2.6f) };

    public override void Open()
    {
        var harness = SceneObject.Spawn("Harness");
        harness.KeepAcrossScenes();
        harness.Add<TestBag>();
        harness.Add(Pickup).StartRoutine(OpenBeach());
    }

    protected virtual void Furnish(Camera camera) { }

    // The bundles can be read once the pickup's component has started the resource manager. Its tables then take some frames more.
    IEnumerator OpenBeach()
    {
        while (!CorvaneEngine.Contains(typeof(ResourceManager))) yield return null;
        Stage.Current.Open((SceneTemplate)ResourceManager.Instance.LoadAssetSync<SceneTemplate>(BeachScene).AssetObject!);
        Furnish(Camera.Main!);
    }
}

/// <summary>The first boss. Y wins its challenge, and N loses it.</summary>
sealed class BossHarness : PickupHarness
{
    protected override TestBeach Pickup => new() { testType = TestBeach.TestType.Config, ObjectId = 1011, ObjPosition = new(0, 0, -2.75f) };
}

/// <summary>A beach of two rooms by two from high above, with what the camera sees from each room.</summary>
sealed class FootprintsHarness : PickupHarness
{
    protected override void Furnish(Camera camera)
    {
        var room = Content.Shore.Beach.RoomSize;
        var above = SceneObject.Spawn("Overview");
        (above.Position, above.Angles) = (new(-room.X / 2, 15, -room.Y - 1.5f), new(90, 180, 0));
        above.Add(new Camera { FieldOfView = 45, Order = camera.Order + 1, LayerMask = camera.LayerMask, Background = Backdrops.Sand });
        above.Add(new SceneDrawGizmos { mainCamera = camera, MapWidth = 2, MapHeight = 2, GridWidth = room.X, GridHeight = room.Y });
    }
}
