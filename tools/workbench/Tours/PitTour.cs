/*
 * Plays the first pit through to its reward and clue board, then visits pits 6 and 9 for their
 * looks and their pumps. All pits share one rig and bot, so each has to be left before the next is
 * entered. The local Show runs the game for some seconds and then takes the picture.
 */
namespace LowTide.Workbench;

/// <summary>The first pit from its introduction to its stamp, and a pump in each of the others.</summary>
sealed class PitTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        var bot = new Bot(game);
        game.SkipTo(1005);
        GameRig.GivePumps(1, 3);
        bot.EnterCurrentLegend();
        // The waits add up: the harbour is shot 1.5 seconds after the flight, which is 1.75
        // seconds after entering.
        Show("pit-clue-flight", 0.25f);
        Show("pit-harbour", 1.5f);
        Measure(game, "pit-harbour", "3d");
        bot.Tap("BtnPump");
        // Counted from the tap, these three shots fall at 0.7, 1.8 and 2.8 seconds.
        Show("pit-paying", 0.7f);
        Show("pit-pumping", 1.1f);
        Show("pit-bared", 1);
        game.RunUntil<UIPuzzleReward>();
        Show("pit-drained", 0.3f);
        game.Tap("BtnTap");
        Show("reveal-find", 0.65f);
        Show("reveal-silhouette", 1.3f);
        Show("reveal-trophy", 1.1f);
        Measure(game, "reveal-trophy", "2d");
        bot.Tap("Des");
        game.RunUntil(() => game.CanTap("BtnContinue"));
        Show("reveal-first-haul", 0.6f);
        bot.Tap("BtnContinue");
        game.RunUntil<UIClue>();
        Show("pit-solved", 1.6f);

        // The first trophy comes a level before the museum opens.
        bot.Tap("Collection");
        Show("pit-museum-shut", 0.3f);
        bot.LeavePit();

        game.EnterPit(6);
        Show("pit-isles", 0.5f);
        Measure(game, "pit-isles", "3d");
        GameRig.GivePumps(6, 1);
        bot.Pump(free: true);
        Show("pit-isles-waiting", 0.5f);
        bot.LeavePit();

        GameRig.GivePumps(9, 1);
        game.EnterPit(9);
        Show("pit-dusk", 0.5f);
        Measure(game, "pit-dusk", "3d");
        bot.Tap("BtnPump");
        game.RunUntil<UIPuzzleReward>();
        Show("pit-dusk-drained", 0.3f);
        Measure(game, "pit-drained", "3d");
        // Taps the middle of the screen every 0.2 seconds until the button can be tapped, so the
        // number of steps in the reveal need not be known.
        while (!game.CanTap("BtnContinue"))
        {
            game.Tap(Device.Screen / 2);
            game.Run(0.2f);
        }
        Show("reveal-haul", 0.6f);
        Measure(game, "reveal-haul", "2d");

        void Show(string name, float afterSeconds)
        {
            game.Run(afterSeconds);
            Shot(name);
        }
    }
}
