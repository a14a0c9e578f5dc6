/*
 * Follows the legends at four stages of the collection: no trophies won by the tour, then trophies
 * 1 to 2, 1 to 12 and 1 to 21. Win writes to Records, and the map or clue board opened next is
 * photographed with that state. Show lets 1.6 seconds pass before each shot.
 */
namespace LowTide.Workbench;

/// <summary>The sea chart, a conversation and the clue board, as the trophies come in.</summary>
sealed class LegendsTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        var bot = new Bot(game);
        OpenMap("map-new");
        Measure(game, "map", "2d");
        game.Wheel(Device.Screen / 2, 20);
        Show("map-clouded");
        Measure(game, "map-clouded", "2d");
        game.Tap("BtnRevert");

        bot.PickLegend(1);
        Show("conversation-first");
        for (var line = 0; line < 5; line++) bot.Tap("BackGround");
        Show("conversation");
        Measure(game, "conversation", "2d");
        UITools.CloseWindow<UIConversation>();

        Win(through: 2);
        UITools.OpenWindow<UIClue>(new object[] { 2, false, false, 0, false });
        Show("clues-half");
        bot.Tap("Clue1");
        Show("clues-bubble");
        bot.CloseClueBoard();

        Win(through: 12);
        OpenMap("map-isles");
        bot.PickLegend(5);
        Show("clues-solved");
        Measure(game, "clues", "2d");
        bot.Tap("btnStory");
        Show("story");
        bot.Tap("btnClose");
        bot.CloseClueBoard();

        Win(through: 21);
        OpenMap("map-dusk");

        // Each call counts from 1 again, so Win(12) after Win(2) stores the first two trophies a
        // second time.
        static void Win(int through) => Enumerable.Range(1, through).ToList().ForEach(Records.Puzzle.ReqStoreTrophy);

        void OpenMap(string name)
        {
            // An open map is closed first, so the new window starts from the trophies stored
            // since.
            UITools.CloseWindow<UISelectPuzzle>();
            UITools.OpenWindow<UISelectPuzzle>();
            Show(name);
        }

        void Show(string name)
        {
            game.Run(1.6f);
            Shot(name);
        }
    }
}
