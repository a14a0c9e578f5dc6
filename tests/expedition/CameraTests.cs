/*
 * Checks the following camera and the mirrored water on bare scene objects, without loading a
 * level. Pond builds a camera above a sheet of water and steps two frames, so the QuadRecorder
 * already holds passes when a test reads them. In a frame the mirror pass is begun just before the
 * main one, so they are the last two entries of Begun. Seen projects world points through either
 * pass so that the two can be compared.
 */
using LowTide.Tests.Engine;

namespace LowTide.Tests.Expedition;

public class CameraTests
{
    [Fact]
    public void TheCameraFollowsThePlayerExceptWhileItShakes() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var (player, camera) = (SceneObject.Spawn("Player"), SceneObject.Spawn("Camera").Add<ThirdPersonCamera>());
        player.Position = new(1, 0, 2);
        camera.SetFollowTran(player);
        Assert.Equal(new(1, 3, 2), camera.Owner.Position);

        // The shake lasts 0.3 seconds around the old place. After 0.2 seconds X is still within
        // 0.03 of 1, although the player is at 5; after 0.4 the camera has caught up.
        camera.Shake(0.3f, new(0.03f, 0, 0), 50, 10, false, true);
        player.Position = new(5, 0, 2);
        rig.Run(0.2f);
        Assert.InRange(camera.Owner.Position.X, 0.97f, 1.03f);

        rig.Run(0.2f);
        Assert.Equal(new(5, 3, 2), camera.Owner.Position);
    });

    [Fact]
    public void AReflectionShowsWhatIsAboveTheWaterWithNearThingsInFront() => Sandbox.Run(() =>
    {
        var passes = new QuadRecorder();
        using var rig = new Rig(new() { Renderer = passes });
        var water = Pond(rig);
        var (mirror, main) = (passes.Begun[^2], passes.Begun[^1]);
        // Mirroring reverses the winding of triangles, so the mirror pass has to cull the other
        // side.
        Assert.Equal((true, false), (mirror.InvertsCulling, main.InvertsCulling));
        Assert.Same(mirror.Target, water.Owner.Get<MeshView>().Material!.Find(ToolForWater.TextureProperty)!.Texture);

        // The second point lies a fifth further along the same line of sight from the mirror's
        // eye, so it differs from the post in depth alone. The third is below the water at height
        // 0.
        Vector3 post = new(0.2f, 0.4f, -3), behind = Vector3.Lerp(mirror.Eye, post, 1.2f), sunken = post with { Y = -0.1f };
        // A point in the mirror must appear where the main camera would see it with its height
        // negated.
        Assert.True(Vector2.Distance(Seen(post, mirror).XY(), Seen(post with { Y = -post.Y }, main).XY()) < 0.001f);
        Assert.InRange(Seen(post, mirror).Z, -1, Seen(behind, mirror).Z - 0.01f);
        Assert.InRange(Seen(behind, mirror).Z, -1, 1);
        // A depth below -1 is cut off, so sunken things stay out of the reflection.
        Assert.True(Seen(sunken, mirror).Z < -1);
    });

    [Fact]
    public void TheWaterKeepsOneCameraAndLeavesNoneBehind() => Sandbox.Run(() =>
    {
        var passes = new QuadRecorder();
        using var rig = new Rig(new() { Renderer = passes });
        var water = Pond(rig);
        int Cameras() => rig.Stage.AllObjects().Count(found => found.Find<Camera>() is not null);

        water.TextureSize = ToolForWater.TexSize._128;
        rig.Step();
        // Resizing replaces the target but adds no camera: the main one and the mirror's make two.
        Assert.Equal((128, 2), (passes.Begun[^2].Target!.Width, Cameras()));

        water.Enabled = false;
        rig.Step();
        Assert.Equal(1, Cameras());
    });

    static ToolForWater Pond(Rig rig)
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>().Owner;
        (camera.Tag, camera.Position, camera.Angles) = (Camera.MainTag, new(0, 3, 0), new(50, 180, 0));
        var water = SceneObject.Spawn("Water");
        var material = new Material().Set(ToolForWater.TextureProperty, (Texture?)null);
        water.Add(new MeshView { Mesh = new() { Bounds = new(default, new(9, 0, 9)) }, Material = material });
        var tool = water.Add<ToolForWater>();
        rig.Step(2);
        return tool;
    }

    static Vector3 Seen(Vector3 point, RenderPass pass)
    {
        var clip = Vector4.Transform(point, pass.WorldToClip);
        // Dividing by W gives screen coordinates and depth, which are visible from -1 to 1.
        return clip.AsVector3() / clip.W;
    }
}
