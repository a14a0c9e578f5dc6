/*
 * Checks the analytics events in two places: the text of their fields as sent, and the file that
 * LocalAnalytics writes with one JSON object to a line. The file tests work in a scratch folder
 * used as the device's player folder. They cover its size limit, a line cut short in an earlier
 * run and a write that fails halfway.
 */
using System.Text.Json.Nodes;
using LowTide.Publisher;
using static QuarloSdkUtilsReporterCommon;

namespace LowTide.Tests.Sdk;

public class AnalyticsTests
{
    [Fact]
    public void FieldsKeepTheirOwnOrder() => Sandbox.Run(() =>
    {
        using var rig = new SdkRig();
        // Drops the events of the SDK's own start, so that the list below is complete.
        rig.Events.Clear();

        quarlo_game_init(0, "初始化", 1, "1", "0");
        // The arguments come in another order than the fields: moneyid is the sixth argument but
        // the second field. The null at the end is sent as an empty string.
        quarlo_game_moneyflow(1, 0, -5, 95, "b", 2, "c", null);
        AdPlacement.RefillPower.ReportOffered();
        // Neither this request nor the report without a name may send anything, which is why only
        // three events are expected.
        quarlo_game_request("banner");
        QuarloSdkUtils.Report("", "{}");

        // Compares text and not parsed JSON, because parsing would hide a change in the order of
        // fields.
        Assert.Equal(
        [
            ("init", """{"initid":0,"initname":"初始化","initresult":1,"initerror":"0","network":"1"}"""),
            ("moneyflow",
                """{"moneytype":1,"moneyid":2,"moneyname":"c","addorreduce":0,"mchange":-5,"moneyleft":95,"reason":"b","subreason":""}"""),
            ("button_show", """{"ad_type":"激励视频","ad_position":"物品购买_体力补充","ad_position_type":"体力补充","rit_id":"r1"}"""),
        ], rig.Events);
    });

    [Fact]
    public void TheFileHoldsValidLinesAndStaysBounded() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        using var rig = new SdkRig(setup: new() { Device = new() { PlayerFolder = folder.Location } });
        // Holds what JSON has to escape, above all a line break, which would split the event over
        // two lines. The long tail makes 400 events come to over 4 million characters.
        var text = "a \"quote\", a \\ and a\nbreak\u0001" + new string('x', 10_000);

        for (var i = 0; i < 400; i++) quarlo_game_guide(i, text);

        var last = JsonNode.Parse(File.ReadLines(folder.PathOf(LocalAnalytics.FileName)).Last())!;
        Assert.Equal("quarlo_game_guide", (string?)last["event"]);
        Assert.Equal((399, text), ((int)last["fields"]!["guideid"]!, (string?)last["fields"]!["guidedesc"]));
        // Adds up the whole folder, so events moved to another file count towards the limit too.
        Assert.True(Directory.GetFiles(folder.Location).Sum(file => new FileInfo(file).Length) < 2.1 * LocalAnalytics.LargestFileBytes);
    });

    [Fact]
    public void ALineThatAFullDiskCutShortIsNotRunOnFrom() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf(LocalAnalytics.FileName);
        const string Whole = """{"event":"quarlo_game_guide","fields":{"guideid":101,"guidedesc":"a"}}""";
        // The second line has no end, and its 3000 extra characters put the last good line break
        // far from the end of the file.
        File.WriteAllText(path, $"{Whole}\n{Whole[..40]}{new string('x', 3000)}");
        // Comes after the file is written, since the SDK logs its first events while the rig is
        // being set up.
        using var rig = new SdkRig(setup: new() { Device = new() { PlayerFolder = folder.Location } });

        quarlo_game_guide(102, "b");

        var lines = File.ReadAllLines(path);
        var events = lines[1..].Select(line => JsonNode.Parse(line)!).ToArray();
        Assert.Equal(Whole, lines[0]);
        // The rig cuts the common prefix off the names, so it is put back here. Equal lists mean
        // that no event was lost behind the broken line.
        Assert.Equal([.. rig.Events.Select(sent => $"quarlo_game_{sent.Kind}")], events.Select(line => (string?)line["event"]));
        Assert.Equal("b", (string?)events[^1]["fields"]!["guidedesc"]);
    });

    // Without the undo the part would stay until the next event, and for good if none came.
    [Fact]
    public void AnEventThatAFullDiskRefusesLeavesNoPartOfItself() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        using var rig = new SdkRig(setup: new() { Device = new() { PlayerFolder = folder.Location } });
        var path = folder.PathOf(LocalAnalytics.FileName);
        const string Whole = """{"event":"quarlo_game_guide","fields":{"guideid":101,"guidedesc":"a"}}""";
        // Replaces what the rig's start has logged, so the file holds one known line.
        File.WriteAllText(path, $"{Whole}\n");

        new LocalAnalytics((file, mode) => new FillingDisk(file, mode)).Log("quarlo_game_guide", """{"guideid":102,"guidedesc":"b"}""");

        // The failure is reported as a problem and does not reach the caller as an exception.
        Assert.Equal(["Analytics events are being dropped: No space left on device"], rig.TakeProblems());
        Assert.Equal($"{Whole}\n", File.ReadAllText(path));
    });

    /// <summary>A disk that fills halfway through each write.</summary>
    sealed class FillingDisk(string path, FileMode mode) : FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The stream has no buffer, so this half is really in the file when the exception
            // comes: of 70 bytes, 35 would stay unless undone.
            base.Write(buffer[..(buffer.Length / 2)]);
            throw new IOException("No space left on device");
        }
    }
}
