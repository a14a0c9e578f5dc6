/*
 * Checks that a component shows the mesh made for the camera's position, and the whole mesh when
 * the camera stands elsewhere. The hook is called directly, so neither a rig nor any drawing is
 * needed.
 */
namespace LowTide.Tests.Engine;

public class ViewpointMeshesTests
{
    [Fact]
    public void TheCameraDrawsTheCopyForThePlaceWhereItStandsAndTheWholeElsewhere()
    {
        var (whole, atRest, overPump) = (new Mesh(), new Mesh(), new Mesh());
        var holder = new SceneObject("Scenery");
        var view = holder.Add(new MeshView { Mesh = whole });
        // Eyes and Seen go together by index: the mesh at an index is the one for the eye there.
        IBeforeDraw chooser = holder.Add(new ViewpointMeshes
        {
            Whole = whole,
            Eyes = [new(0, 1.5f, 3.55f), new(0, 3.3f, .7f)],
            Seen = [atRest, overPump],
        });
        var place = new SceneObject("Camera");
        var camera = place.Add(new Camera());

        // The place without a copy comes last, so the view has to change back from a copy to the
        // whole.
        foreach (var (at, expected) in new[] { (new Vector3(0, 1.5f, 3.55f), atRest), (new(0, 3.3f, .7f), overPump), (new(0, 2, 2), whole) })
        {
            place.LocalPosition = at;
            chooser.OnBeforeDraw(camera);
            Assert.Same(expected, view.Mesh);
        }
    }
}
