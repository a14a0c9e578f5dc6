namespace LowTide.Workbench;

// A guide can take the screen over in the middle of anything. What the bot was doing is then dropped, and once the guide
// is through, it looks at the screen afresh.
public sealed partial class Bot
{
    bool _yieldsToGuides;

    bool IsInterrupted => _yieldsToGuides && IsGuided;

    /// <summary>Does something that a guide may cut short.</summary>
    void Attempt(Action errand)
    {
        _yieldsToGuides = true;
        try
        {
            errand();
        }
        catch (GuideStarted)
        {
        }
        finally
        {
            _yieldsToGuides = false;
        }
    }

    void YieldToGuide()
    {
        if (IsInterrupted) throw new GuideStarted();
    }

    sealed class GuideStarted : Exception;
}
