/*
 * Checks the save format and the store above it against real files. Some tests call SaveFileFormat
 * directly with bytes they build or alter, and expect the data back or an InvalidDataException.
 * Others write through SaveStore or LocalDataManager, disturb the files beside the save, then open
 * a new SaveStore to see what reached the disk. To make the disk refuse, they put a directory
 * where a file has to go, then run the simulation until SaveError clears.
 */
using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Globalization;
using System.Security.Cryptography;
using CsCheck;

namespace Vantorra.Tests.Game.Core;

public sealed class SaveFileTests : IDisposable
{
    private readonly Device device = new();

    /// <summary>
    /// The store keeps its companions next to this path: .tmp is the draft being written, .bak the
    /// previous good copy and .damaged-1 a save that was set aside.
    /// </summary>
    private string SavePath => Path.Combine(device.DataFolder, SaveStore.FileName);

    public void Dispose() => device.Dispose();

    [Fact]
    public void The_standard_decoder_reads_every_key_and_value_in_order()
    {
        var data = new OrderedDictionary<string, string?> { ["z"] = "åäö 漢", ["lone"] = null, ["long"] = new string('x', 70_000) };
        // The format has separate forms for a lone null, for a run whose count fits in one byte,
        // and for a longer one such as 300. The text after each run shows that reading carries on
        // at the right entry.
        foreach (var run in (int[])[2, 300])
        {
            for (var i = 0; i < run; i++)
                data[$"null {run} {i}"] = null;
            data[$"after {run}"] = "";
        }

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFileFormat.Write(data)));

        Assert.Equal("LocalDataManager+SerializableData", root.TypeName.FullName);
        Assert.Equal(data.Keys, ((SZArrayRecord<string>)root.GetArrayRecord("Keys")!).GetArray());
        Assert.Equal(data.Values, ((SZArrayRecord<string>)root.GetArrayRecord("Values")!).GetArray());
    }

    [Fact]
    public void A_text_named_again_is_read_and_bytes_after_the_end_record_are_ignored()
    {
        var bytes = SaveFileFormat.Write(new() { ["a"] = "same", ["b"] = "x" });
        // The checksum takes 12 bytes, the four letters VSUM and eight bytes of the hash, and the
        // end record one, so 13 from the end is where the other records stop.
        var end = bytes.Length - 13; // the end record, then our checksum
        byte[] lastValue = [0x06, 8, 0, 0, 0, 1, (byte)'x'];
        Assert.True(bytes[end] == 0x0B && bytes.AsSpan(0, end).EndsWith(lastValue));

        // The second value refers to the first (id 7), as other writers of the format may do.
        byte[] stream = [.. bytes[..(end - lastValue.Length)], 0x09, 7, 0, 0, 0, 0x0B, .. "older bytes"u8];

        // The checksum is computed again over the spliced stream, trailing bytes included, so it
        // matches and the reader gets as far as the records.
        Assert.Equal(["same", "same"], SaveFileFormat.Read([.. stream, .. "VSUM"u8, .. SHA256.HashData(stream)[..8]]).Values);
    }

    [Fact]
    public void Every_flipped_bit_and_every_cut_is_refused()
    {
        var data = new OrderedDictionary<string, string?> { ["coins"] = "1200", ["none"] = null, ["name"] = "Ada" };
        var whole = SaveFileFormat.Write(data);

        // Without its checksum the stream still decodes, so the altered value would pass for progress.
        var unsealed = whole[..^12];
        // 1200 becomes 9200, a value as well formed as the old one, so only the missing checksum
        // can give it away.
        unsealed[unsealed.AsSpan().IndexOf("1200"u8)] = (byte)'9';
        Assert.Throws<InvalidDataException>(() => SaveFileFormat.Read(unsealed));

        // One number serves both kinds of damage. For bit 19, a cut keeps the first 2 bytes and a
        // flip changes byte 2 with mask 8 (19 % 8 = 3). A cut keeps at most one byte less than the
        // whole, so no sample leaves the save intact.
        Gen.Select(Gen.Int[0, whole.Length * 8 - 1], Gen.Bool).Sample((bit, truncate) =>
        {
            var bytes = truncate ? whole[..(bit / 8)] : [.. whole];
            if (!truncate)
                bytes[bit / 8] ^= (byte)(1 << bit % 8);
            Assert.Throws<InvalidDataException>(() => SaveFileFormat.Read(bytes));
        }, iter: 3000);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("foreign")]
    [InlineData("huge")]
    [InlineData("claims two billion entries")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        using var simulation = new Simulation(device: device);
        var store = new SaveStore();
        store.Set("level", 7);
        // The second write leaves 8 in the save and 7 in the backup, so the 7 read at the end can
        // only come from the backup.
        store.Set("level", 8);
        var good = File.ReadAllBytes(SavePath);
        // Points just past the five marker bytes, at the length of the keys array. The last case
        // puts 0, 0, 0, 0x7F there, which read low byte first is 2,130,706,432.
        var keysLength = good.AsSpan().IndexOf((byte[])[0x11, 3, 0, 0, 0]) + 5;
        byte[] damaged = damage switch
        {
            "truncated" => good[..^30],
            "foreign" => "<html>not a save</html>"u8.ToArray(),
            "huge" => new byte[40 << 20],
            _ => [.. good[..keysLength], 0, 0, 0, 0x7F, 0x0E, 0, 0, 0, 0x7F, 0x11, 4, 0, 0, 0, 0, 0, 0, 0, 0x0B],
        };
        File.WriteAllBytes(SavePath, damaged);

        var error = Assert.Single(simulation.ErrorsOf(() => store = new SaveStore()));
        store.Set("other", 1);

        Assert.Contains(SaveStore.FileName, error);
        Assert.Equal(7, new SaveStore().GetInt("level"));
        Assert.Equal(damaged.Length, new FileInfo(SavePath + ".damaged-1").Length);
    }

    [Fact]
    public void A_damaged_save_that_could_not_be_set_aside_is_set_aside_by_the_first_save_that_can()
    {
        using var simulation = new Simulation(device: device);
        new SaveStore().Set("level", 7);
        File.WriteAllText(SavePath, "torn");
        var refusal = Directory.CreateDirectory(SavePath + ".damaged-1"); // in the way, so the disk refuses the move
        var saved = new SceneObject("Save").Add(new LocalDataManager());

        Assert.Single(simulation.ErrorsOf(() => saved.ColumnsUnlocked = 5));
        Assert.NotNull(saved.Store.SaveError);

        refusal.Delete();
        // Nothing is set again here; running the simulation is enough for the store to try once
        // more.
        simulation.RunUntil(() => saved.Store.SaveError is null, timeout: 5f);
        Assert.Equal(5, new SaveStore().GetInt("pasdjlp"));
        Assert.Equal("torn", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void The_last_good_copy_is_never_deleted_to_make_way_for_the_next()
    {
        using var simulation = new Simulation(device: device);
        var store = new SaveStore();
        store.Set("level", 1);
        store.Set("level", 2);
        var deleted = new ConcurrentQueue<string>();
        using var marked = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(device.DataFolder) { EnableRaisingEvents = true };
        watcher.Deleted += (_, change) => deleted.Enqueue(change.Name!);
        watcher.Created += (_, change) =>
        {
            if (change.Name == "marker")
                marked.Set();
        };

        for (var level = 3; level <= 20; level++)
            store.Set("level", level);
        // Changes are reported in order, so once the marker shows up, deletions made by the saves
        // before it have been queued.
        File.WriteAllText(Path.Combine(device.DataFolder, "marker"), "");

        Assert.True(marked.Wait(TimeSpan.FromSeconds(10)), "The folder's changes were never told.");
        Assert.DoesNotContain(deleted, name => name is SaveStore.FileName or $"{SaveStore.FileName}.bak");
        Assert.Equal("19", SaveFileFormat.Read(File.ReadAllBytes(SavePath + ".bak"))["level"]);
    }

    [Fact]
    public void A_half_written_draft_left_by_a_killed_process_changes_nothing()
    {
        using var simulation = new Simulation(device: device);
        new SaveStore().Set("level", 7);
        File.WriteAllBytes(SavePath + ".tmp", File.ReadAllBytes(SavePath)[..20]);

        Assert.Equal(7, new SaveStore().GetInt("level"));
        new SaveStore().Set("level", 8);
        Assert.Equal(8, new SaveStore().GetInt("level"));
    }

    [Fact]
    public void A_disk_that_refuses_is_told_and_saving_resumes_when_it_can()
    {
        using var simulation = new Simulation(device: device);
        var saved = new SceneObject("Save").Add(new LocalDataManager());
        Directory.CreateDirectory(SavePath + ".tmp");

        saved.ColumnsUnlocked = 5;
        Assert.NotNull(saved.Store.SaveError);

        Directory.Delete(SavePath + ".tmp");
        simulation.RunUntil(() => saved.Store.SaveError is null, timeout: 5f);
        Assert.Equal(5, new SaveStore().GetInt("pasdjlp"));
    }

    [Fact]
    public void A_wipe_that_has_to_wait_for_the_disk_keeps_no_copy_of_what_it_wiped()
    {
        using var simulation = new Simulation(device: device);
        // The tuple assignments run left to right, so both settings are written twice and an older
        // value exists that a backup could keep.
        var saved = new SceneObject("Save").Add(new LocalDataManager());
        (saved.ColumnsUnlocked, saved.ColumnsUnlocked) = (5, 6);
        (PlayerPrefsHelper.VerifiedEmailAddress, PlayerPrefsHelper.VerifiedEmailAddress) = ("ada@example.com", "ada@example.org");
        string[] drafts = [SavePath + ".tmp", Path.Combine(device.DataFolder, "preferences.json.tmp")];
        Array.ForEach(drafts, draft => Directory.CreateDirectory(draft));

        saved.ClearData();
        Assert.NotNull(saved.Store.SaveError);

        Array.ForEach(drafts, Directory.Delete);
        simulation.RunUntil(() => saved.Store.SaveError is null, timeout: 5f);
        // Setting a preference after the wipe forces one more write, so a backup made of the old
        // preferences at that point would be found too.
        PlayerPrefsHelper.CurrentScene = 1;
        Assert.Empty(Directory.GetFiles(device.DataFolder, "*.bak"));
        Assert.Equal(0, new SaveStore().GetInt("pasdjlp"));
    }

    [Theory]
    [InlineData("fi-FI")]
    [InlineData("tr-TR")]
    public void The_stored_texts_do_not_follow_the_locale(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using var simulation = new Simulation(device: device);
        var store = new SaveStore();
        // Both locales write decimals with a comma, and Finnish may use another minus sign, so
        // culture-bound formatting would change these texts.
        store.Set("decimal", -1.5f);
        store.Set("numbers", [1, -2]);

        Assert.Equal("-1.5", new SaveStore().GetText("decimal"));
        Assert.Equal("""{"array":[1,-2]}""", new SaveStore().GetText("numbers"));
    }

    [Fact]
    public void A_second_copy_cannot_take_the_data_folder_until_the_first_lets_go()
    {
        Assert.True(FolderLock.TryTake(device.DataFolder, out var first));
        Assert.False(FolderLock.TryTake(device.DataFolder, out _));

        first!.Dispose();
        Assert.True(FolderLock.TryTake(device.DataFolder, out var second));
        second!.Dispose();
    }
}
