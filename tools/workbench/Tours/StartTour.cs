/*
 * Opens the first scene, steps two frames, then photographs and measures it.
 */
namespace LowTide.Workbench;

sealed class StartTour : Tour
{
    protected override void Play()
    {
        using var rig = new Rig(Setup);
        Package.OpenFirstScene();
        rig.Step(2);
        Shot("start");
        Measure(rig, "start", "2d");
    }
}
