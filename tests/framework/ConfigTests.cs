/*
 * Checks how ConfigManager creates, loads and looks up config tables, including damaged, duplicate
 * and missing ones. The first test serves a hand-made table file through a ResourceRig and loads a
 * list of tables in a routine. Its Recording activator creates the configs and notes when each is
 * made and ready, so the order of loading can be compared as a list. Problems are collected by the
 * rig and taken out with TakeProblems, which leaves the list empty for the next check.
 */
using Corvane;
using Corvane.Config;
using Corvane.IO;
using LowTide.Content;
using LowTide.Tests.Bake;

namespace LowTide.Tests.Framework;

public class ConfigTests
{
    const string ItemTable = "Config/Item";

    // Two rows, then a record that claims more than a row may hold.
    static readonly byte[] ItemFile = Convert.FromHexString("2B2B0400000001000000" + "2B2B0400000002000000" + "2B2B0100040005000000");

    /// <summary>
    /// The Items table breaks at its third record, yet its first two rows stay usable. Asking for
    /// Items again is refused because a config of that type exists, so it is made only once. Prices
    /// and Missing still become ready, but hold no rows.
    /// </summary>
    [Fact]
    public void TablesLoadOneAfterAnotherAndADamagedOneKeepsTheRowsBeforeTheDamage() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig(recipes: [new AssetRecipe(ItemTable, () => new BytesAsset { Bytes = ItemFile })]);
        var configs = CorvaneEngine.CreateModule<ConfigManager>();
        var steps = new List<string>();
        // Has to be set before loading starts, or the first configs would be made without being
        // recorded.
        configs.ActivatorServices = new Recording(steps);

        var loading = SceneObject.Spawn("Loader").Add<Runner>().StartRoutine(configs.LoadConfigs(
        [
            new(typeof(Items), ItemTable),
            new(typeof(Prices), TestPackage.Table),
            new(typeof(Items), TestPackage.Table),
            new(typeof(Missing), "Config/Nowhere"),
        ]));
        game.Rig.RunUntil(() => loading.IsDone);

        // Made and ready alternate strictly, which shows that a table waits for the one before it,
        // and that a failed load does not stop the list.
        Assert.Equal(["made Items", "ready Items", "made Prices", "ready Prices", "made Missing", "ready Missing"], steps);
        var problems = game.Rig.TakeProblems();
        // Only the start is compared, as the logged exception may go on with details that vary.
        // The missing table accounts for two of the three problems that follow.
        Assert.StartsWith(
            "Failed to parse config Config/Item. Error : System.Exception: Table stream size is invalid. File is Config/Item, tab line 3",
            problems[0]);
        Assert.Equal(
        [
            $"Config {typeof(Items).FullName} is already existed.",
            "Not found asset in patch manifest : Assets/GameRes/Config/Nowhere",
            "Not found element in patch manifest : ",
        ], problems[1..]);

        var items = configs.GetConfig<Items>()!;
        Assert.Equal([1, 2], items.GetKeys());
        Assert.Null(items.GetTable(3));
        Assert.Equal(["Faild to get table. File is Config/Item, key is 3"], game.Rig.TakeProblems());
        AssetConfig[] empty = [configs.GetConfig<Prices>()!, configs.GetConfig<Missing>()!];
        Assert.All(empty, config => Assert.True(config is { IsPrepare: true, Count: 0 }));

        AssetConfig? late = null;
        // A handler added after loading has finished is called at once, so late subscribers do not
        // wait forever.
        items.Completed += ready => late = ready;
        Assert.Same(items, late);
    });

    /// <summary>
    /// Neither a type that is no config nor the base type itself can be made. Loading and both
    /// kinds of lookup then answer null and log an error instead of throwing.
    /// </summary>
    [Fact]
    public void WhatCannotBeMadeOrFoundIsAnErrorAndNull() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var configs = CorvaneEngine.CreateModule<ConfigManager>();
        Assert.Null(configs.LoadConfig(typeof(string), ItemTable));
        Assert.Null(configs.LoadConfig(typeof(AssetConfig), ItemTable));
        Assert.Null(configs.GetConfig("Items"));
        Assert.Null(configs.GetConfig<Items>());
        Assert.Equal(
        [
            "Config System.String create instance  failed.",
            "Config Corvane.Config.AssetConfig create instance  failed.",
            "Not found config Items",
            $"Not found config {typeof(Items).FullName}",
        ], game.Rig.TakeProblems());
    });

    class Items : AssetConfig
    {
        protected override ConfigTable ReadTable(ByteBuffer byteBuffer)
        {
            var row = new Row();
            row.ReadByte(byteBuffer);
            return row;
        }
    }

    /// <summary>
    /// Configs are told apart by type, so Prices and Missing exist to get entries of their own
    /// while reading rows just like Items.
    /// </summary>
    sealed class Prices : Items;

    sealed class Missing : Items;

    sealed class Row : ConfigTable
    {
        public override void ReadByte(ByteBuffer byteBuf) => Id = byteBuf.ReadInt();
    }

    /// <summary>Notes when each table is made and when it is ready.</summary>
    sealed class Recording(List<string> steps) : IActivatorServices
    {
        /// <summary>
        /// The handler is attached before the config is handed back, so the ready note cannot be
        /// missed. Non-public constructors are accepted too.
        /// </summary>
        public object? CreateInstance(Type classType)
        {
            var config = (AssetConfig)Activator.CreateInstance(classType, nonPublic: true)!;
            steps.Add($"made {classType.Name}");
            config.Completed += _ => steps.Add($"ready {classType.Name}");
            return config;
        }

        public Attribute? GetAttribute(Type classType) => null;
    }

    /// <summary>
    /// Does nothing itself; it is there to run the loading routine.
    /// </summary>
    sealed class Runner : Component;
}
