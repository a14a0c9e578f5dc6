// STAND-IN
public sealed class GuideBase
{
    public string id = "";
    public int currentStep;
}
