/*
 * Loses the boss's challenge `FailNum` times by never tapping, then plays one more round and wins
 * it with timed taps. Each round starts by grabbing the boss in `Challenge` and ends in
 * `ShowResult`, whose `FinishPickup` has to run before the boss is grabbed again.
 */
namespace LowTide.Workbench;

/// <summary>The first boss gets away until a video is offered, and is then caught by hand.</summary>
sealed class ChallengeTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.InLevel(1008, Setup);
        for (var i = 0; i < UITools.GetConstant().FailNum; i++)
        {
            Challenge();
            if (i == 0) Shot("challenge-ready");
            if (i == 1) Measure(game, "challenge", "3d");
            ShowResult("LoseObj", i == 0 ? "challenge-lost" : null);
        }

        var challenge = Challenge();
        game.RunUntil(() => challenge.State == UIQTEAreaTap.GameState.Started);
        game.Run(0.4f);
        game.Tap("BtnTap");
        game.Run(0.12f);
        Shot("challenge-miss");
        // Counts the taps of this loop and not the early one above, so both pictures at 2 show the
        // second tap, just before and just after it.
        for (var hits = 1; challenge.State != UIQTEAreaTap.GameState.Over; hits++)
        {
            game.RunUntil(() => challenge.hitState == UIQTETapAreaItem.Inside);
            game.Run(0.25f);
            if (hits == 2) Shot("challenge");
            game.Tap("BtnTap");
            game.Run(0.15f);
            if (hits == 2) Shot("challenge-hit");
        }
        ShowResult("WinObj", "challenge-won");

        UIQTEAreaTap Challenge()
        {
            game.Grab(GameRig.Boss);
            return game.RunUntil<UIQTEAreaTap>();
        }

        void ShowResult(string panel, string? shot)
        {
            // With the default patience, a round left alone has to end within 30 seconds of game
            // time.
            game.RunUntil(() => SceneObject.FindByName(panel) is not null);
            game.Run(0.6f);
            if (shot is not null) Shot(shot);
            game.FinishPickup();
        }
    }
}
