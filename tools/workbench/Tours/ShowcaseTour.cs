/*
 * Opens the showcase harness, taps its struggle entry, scrolls the list by one notch and takes one
 * picture.
 */
namespace LowTide.Workbench;

sealed class ShowcaseTour : Tour
{
    public override bool IsTimed => false;

    protected override void Play()
    {
        using var rig = new Rig(Setup);
        new ShowcaseHarness().Open();
        rig.Run(0.5f);
        rig.Tap("struggle");
        rig.Wheel(Rig.ScreenPoint(SceneObject.FindByName("List")!), -1);
        rig.Run(0.5f);
        Shot("showcase");
    }
}
