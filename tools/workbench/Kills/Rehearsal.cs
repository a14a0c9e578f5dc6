using LowTide.Desktop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LowTide.Workbench;

/// <summary>
/// Nothing can look into the real program, so it is played blind. This sets up a player with plenty to sell and to spend, and
/// notes down where the pointer goes on errands that are the same each time. It needs a process of its own.
/// </summary>
sealed class Rehearsal
{
    const int Legend = 4, Cockle = 1001, RazorClam = 1005, Starfish = 1007;

    /// <summary>Time for a real machine to load what a rig loads at once.</summary>
    const float Slack = 1.5f;

    readonly MemoryPreferenceStore _store = new();
    readonly GameRig _game;
    readonly Bot _bot;
    readonly Dictionary<string, object> _save;

    /// <summary>The rig's clock when the save was taken. It starts at the real time, and runs ahead of it.</summary>
    readonly DateTime _savedAt;

    /// <param name="startTime">The real time unless the rehearsal is to look as if it had been played earlier.</param>
    public Rehearsal(DateTime? startTime = null)
    {
        _game = GameRig.AtHome(new() { Preferences = _store, StartTime = startTime ?? DateTime.Now, DrawsFrames = false });
        _bot = new(_game);
        Provide();
        (_save, _savedAt) = (new(_store.Values), Device.LocalTime);
        Cells = Tables.Object.GetValues().ToDictionary(row => row.Id, row => row.AreaNum);
        Errands = [Record(Trade), Record(Pump), Record(Pack)];
    }

    public Errand[] Errands { get; }

    /// <summary>How much of a bag each object takes.</summary>
    public Dictionary<int, int> Cells { get; }

    /// <summary>
    /// Waits for the real clock to pass the instant the save was taken at. Read any sooner, its instants would lie ahead of the clock,
    /// their waits would begin anew, and the sales would not yet be due when the errands come to them.
    /// </summary>
    /// <remarks>
    /// The saves are written one after another as the real program works through its kills, the last ones many minutes after the
    /// rehearsal. Each is the save of a game that stood in town from then on, and so was seen running until it was written: one seen
    /// last at the rehearsal would open on the offer of the coins earned while away, and the taps would land on it.
    /// </remarks>
    public void WriteSave(string file)
    {
        RealGame.Wait(Math.Max(0, (float)(_savedAt - DateTime.Now).TotalSeconds));
        using var store = new SqlitePreferenceStore(file, entry => throw new IOException(entry.Text));
        foreach (var (key, value) in _save) store[key] = value;
        store[HallKey] = SeenRunningNow((string)_save[HallKey]);
    }

    static string HallKey => new DataExhibitionHall().GetStorageKey();

    // As the game's own clock gives it, with no zone.
    static string SeenRunningNow(string hall)
    {
        var record = JObject.Parse(hall);
        record["lastOfflineIncomeTime"] = DateTimeOffset.Now.DateTime;
        return record.ToString(Formatting.None);
    }

    void Provide()
    {
        _game.SkipTo(1008);
        Records.Level.SetDirty();
        _game.EnterPit(Legend);
        GameRig.GivePumps(Legend, pumps: 1);
        Records.Player.AddCoins(20_000, "", "");
        Records.Market.ReqHouseLevelup(force: false);
        Records.Market.ReqStoreObjects([.. Enumerable.Repeat(Cockle, 10), .. Enumerable.Repeat(RazorClam, 6)]);
        _bot.GoHome();
        _game.Tap("EntryFishMarket");
        _bot.Tap("BtnAdd");
        _bot.GoHome();
    }

    Errand Record(Action<Errand> play)
    {
        var errand = new Errand(play.Method.Name);
        errand.Record(_game, () => play(errand));
        _bot.GoHome();
        return errand;
    }

    // A tap on a box collects its sale or buys it, whichever is due.
    void Trade(Errand errand)
    {
        _game.Tap("EntryFishMarket");
        var boxes = _game.RunUntil<UIFishMarket>().BoxesOnShow.ToList();
        _game.Run(Slack);
        errand.DeedsBegin();
        foreach (var box in boxes)
        {
            _game.Tap(Rig.ScreenPoint(box.Part(box.TabBox.Price > 0 ? "CanBuy/BtnBuy" : "CanReward/IconReward")));
            _game.Run(0.15f);
        }
        _game.Tap("BtnAdd");
        _game.Tap("BtnSwitch");
        _bot.Tap("BtnExpan");
        _game.Run(0.3f);
    }

    void Pump(Errand errand)
    {
        _bot.PickLegend(Legend);
        _game.RunUntil<UIPuzzle>();
        _game.Run(Slack);
        errand.DeedsBegin();
        _game.Tap("BtnPump");
        _game.RunUntil<UIPuzzleReward>();
        _game.Run(1);
    }

    // The first level is the same on every visit.
    void Pack(Errand errand)
    {
        _bot.StartLevel(LevelHelper.FirstLevelId);
        foreach (var starfish in GameRig.World.GetAllObjects().FindAll(item => item.Row.Id == Starfish).OrderBy(item => item.Room))
        {
            _game.Run(Slack);
            _game.WalkTo(starfish.Room);
            _game.Run(0.5f);
            _game.PickUp(starfish);
        }
        _bot.ExitLevel();
        var bag = _game.RunUntil<UIBag>();
        _game.Run(Slack);
        var (slot, cell) = GameRig.PlanPacking(bag)[0];
        _game.PutInBag(slot, cell);
        errand.DeedsBegin();
        _game.Tap("BtnPack");
        _game.Run(1.5f);
    }
}
