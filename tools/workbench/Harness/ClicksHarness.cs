namespace LowTide.Workbench;

/// <summary>A target in the upper left quarter of the screen, which prints each click that reaches it.</summary>
sealed class ClicksHarness : Harness
{
    public override void Open()
    {
        var target = new UIRect("Target") { Size = new(200), AnchoredPosition = new(-270, 480) };
        target.Add<UIImage>().Color = Color.Hex(0xF2542D);
        target.Add<UIButton>().Clicked += () => Console.WriteLine("click");
        target.SetParent(Backdrops.Canvas(Backdrops.Sand));
    }
}
