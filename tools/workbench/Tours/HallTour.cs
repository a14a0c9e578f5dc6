/*
 * Photographs the hall twice with one rig and one bot: first with two trophies, then with the
 * whole Trophy table. FirstVisit has to run before GrandTour, because GrandTour unlocks areas and
 * adds online time in the shared Records and takes none of it back. Each OpenHall call sets the
 * number of trophies that the following shots show.
 */
namespace LowTide.Workbench;

/// <summary>The hall, from a player's first trophies to all of them.</summary>
sealed class HallTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        var bot = new Bot(game);
        Records.Player.AddCoins(20_000, "tour", "");
        FirstVisit(game, bot);
        GrandTour(game, bot);
    }

    void FirstVisit(GameRig game, Bot bot)
    {
        game.OpenHall(trophies: 2);
        game.Run(0.2f);
        Shot("hall-reveal");
        game.Run(4);
        game.Tap("Visitor");
        game.Run(0.5f);
        Shot("hall-chat");

        bot.GoToRoom(3);
        Shot("hall-not-open");
        bot.GoToRoom(2);
        Shot("hall-for-sale");
        Measure(game, "hall-for-sale", "2d");
        bot.Tap("BtnBack");
    }

    void GrandTour(GameRig game, Bot bot)
    {
        Records.Hall.UnlockNewArea(3);
        Records.Hall.AddOnlineTime(UITools.GetConstant().PiggybankHintTime);
        game.OpenHall(Tables.Trophy.Count);
        Shot("hall-reward");
        bot.CloseHallPopups();
        // The first pass taps the lock wherever it is active and closes what pops up, so the
        // second pass can photograph the rooms without those popups.
        foreach (var id in Tables.Exhibition.GetKeys())
        {
            var room = bot.GoToRoom(id);
            if (room.lockButton.Owner.Active) bot.Tap(room.lockButton.Owner);
            bot.CloseHallPopups();
        }
        bot.Tap("BtnBack");

        game.OpenHall(Tables.Trophy.Count);
        foreach (var id in Tables.Exhibition.GetKeys())
        {
            // The time is added just before room 4 is entered, so rooms earlier in the key order
            // are shot without it.
            if (id == 4) Records.Hall.AddOnlineTime(UITools.GetConstant().PiggybankFullTime);
            bot.GoToRoom(id);
            Shot($"hall-room{id}");
        }
        Measure(game, "hall", "2d");

        // The row count doubles as the id of the last room, which relies on ids that run from 1
        // without gaps.
        var last = bot.GoToRoom(Tables.Exhibition.Count);
        ShowPopup(last.Booths[^1].Owner, "hall-trophy", "ExhibitionTipsMask");
        ShowPopup(last.rewardButton.Owner, "hall-reward-info", "ExhibitionRewardTipsMask");

        void ShowPopup(SceneObject opener, string shot, string mask)
        {
            bot.Tap(opener);
            bot.Think();
            Shot(shot);
            bot.Tap(mask);
        }
    }
}
