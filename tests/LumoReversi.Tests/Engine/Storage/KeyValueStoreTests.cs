/*
 * Checks that KeyValueStore keeps a player's values through damaged files, refused writes, failed
 * transactions and sudden ends. The store keeps its newest copy in save.json and the one before in
 * .bak, writes through a .tmp file, and moves files it rejects to .unreadable-1. Tests damage
 * these files while the phone is down, in the function given to Restart, or make FakeDisk refuse
 * writes through Refusal. Two tests build their own store, to control its schema or its disk.
 */
using System.Text.Json.Nodes;

namespace LumoReversi.Tests.Engine.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly FakeDisk _disk = new();
    private readonly Phone _phone;

    public KeyValueStoreTests() => _phone = Phone.Blank(options: new PhoneOptions { Disk = _disk });

    /// <summary>
    /// Looked up on each use, so that after a restart the tests talk to the store the phone has
    /// then.
    /// </summary>
    private KeyValueStore Store => _phone.App.Save;

    private string SaveFile => Path.Combine(_phone.DataFolder, "save.json");

    public void Dispose() => _phone.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_garbled_file_is_set_aside_and_the_last_good_copy_is_used(string garbage)
    {
        Store.Save("coins", 1);
        // The second save moves the first into .bak, which is why 1 and not 2 comes back later.
        Store.Save("coins", 2);

        _phone.Restart(() => File.WriteAllText(SaveFile, garbage));

        _phone.Log.ExpectError("set aside");
        Assert.Equal(1, Store.Load<int>("coins"));
        Store.Save("coins", 3);
        Assert.Equal(garbage, File.ReadAllText(SaveFile + ".unreadable-1"));
    }

    [Fact]
    public void A_file_too_long_to_read_is_set_aside_and_the_last_good_copy_is_used()
    {
        Store.Save("coins", 1);
        Store.Save("coins", 2);

        // A sparse file takes no room on the disk, yet no string could hold it.
        _phone.Restart(() =>
        {
            using var file = new FileStream(SaveFile, FileMode.Create);
            file.SetLength(3L << 30);
        });

        _phone.Log.ExpectError("set aside");
        Assert.Equal(1, Store.Load<int>("coins"));
        Assert.Equal(3L << 30, new FileInfo(SaveFile + ".unreadable-1").Length);
    }

    [Fact]
    public void A_copy_written_before_digests_is_read_as_it_stands_and_carries_one_from_its_next_write()
    {
        _phone.Restart(() =>
        {
            // Nothing has been saved yet, so the folder may not exist.
            Directory.CreateDirectory(_phone.DataFolder);
            File.WriteAllText(SaveFile, """{ "Money": 2 }""");
        });
        Assert.Equal(2, Store.Load<int>("Money"));

        Store.Save("RecordType_Diamond", 1);
        // The save above put a digest on the new copy and left the old one, without a digest, as
        // .bak. Changing 2 to 9 here keeps the JSON valid, so only the digest can reveal it.
        _phone.Restart(() => File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace("\"Money\": 2", "\"Money\": 9")));

        // The changed copy fails its digest; the older copy, which has none, is used.
        _phone.Log.ExpectError("its digest does not match");
        Assert.Equal(2, Store.Load<int>("Money"));
        Assert.False(Store.Exists("RecordType_Diamond"));
    }

    [Fact]
    public void A_file_that_another_program_put_in_the_store_s_place_never_becomes_the_last_good_copy()
    {
        Store.Save("Money", 1);
        Store.Save("Money", 2);
        var lastGood = File.ReadAllText(SaveFile + ".bak");

        // This is valid JSON, yet the store did not write it. The next save must notice that and
        // move it aside; treating it as the previous copy would replace the good .bak with it.
        File.WriteAllText(SaveFile, """{ "Money": 99 }""");
        Store.Save("Money", 3);

        Assert.Equal(lastGood, File.ReadAllText(SaveFile + ".bak"));
        Assert.Equal("""{ "Money": 99 }""", File.ReadAllText(SaveFile + ".unreadable-1"));
        _phone.Restart();
        Assert.Equal(3, Store.Load<int>("Money"));
    }

    [Fact]
    public void A_kill_while_writing_leaves_the_old_save()
    {
        Store.Save("coins", 1);

        // A write cut short leaves only a partial .tmp file, which must not be read in place of
        // save.json.
        _phone.Restart(() => File.WriteAllText(SaveFile + ".tmp", "{ \"coins\": 99"));

        Assert.Equal(1, Store.Load<int>("coins"));
    }

    [Fact]
    public void A_failed_write_harms_nothing_and_is_made_up_by_the_next()
    {
        Store.Save("coins", 1);
        var before = File.ReadAllText(SaveFile);
        _disk.Refusal = WriteFailure.Other;

        Store.Save("coins", 2);

        _phone.Log.ExpectError("Failed to write save.json");
        Assert.Equal(before, File.ReadAllText(SaveFile));

        _disk.Refusal = WriteFailure.None;
        // Each write holds all the values, so saving gems also brings in the coins that failed to
        // reach the disk.
        Store.Save("gems", 7);
        _phone.Restart();
        Assert.Equal((2, 7), (Store.Load<int>("coins"), Store.Load<int>("gems")));
    }

    [Fact]
    public void Quitting_makes_up_for_a_failed_write()
    {
        _disk.Refusal = WriteFailure.Other;
        Store.Save("coins", 2);
        _phone.Log.ExpectError("Failed to write save.json");

        _disk.Refusal = WriteFailure.None;
        // No further save is made; closing the application alone has to retry the write.
        _phone.Restart();

        Assert.Equal(2, Store.Load("coins", 0));
    }

    [Fact]
    public void A_transaction_reaches_the_file_only_when_the_outermost_one_ends()
    {
        Store.Transact(() =>
        {
            Store.Transact(() => Store.Save("coins", 1));
            Store.Save("gems", 2);
            // The inner transaction has ended by now, but the file must wait for the outer one.
            Assert.False(File.Exists(SaveFile));
        });

        _phone.Restart();
        Assert.Equal((1, 2), (Store.Load<int>("coins"), Store.Load<int>("gems")));
    }

    [Fact]
    public void A_transaction_that_fails_changes_nothing()
    {
        Store.Save("coins", 1);

        Assert.Throws<InvalidOperationException>(() => Store.Transact(() =>
        {
            Store.Delete("coins");
            Store.Save("gems", 2);
            throw new InvalidOperationException();
        }));

        // Checked before and after the restart, because the rollback has to hold in memory as well
        // as in the file.
        Assert.Equal(["coins"], Store.Keys);
        _phone.Restart();
        Assert.Equal(["coins"], Store.Keys);
    }

    [Fact]
    public void An_unchanged_value_writes_nothing()
    {
        Store.Save("coins", 1);
        // With the file gone, any write at all would be visible as a new file.
        File.Delete(SaveFile);

        Store.Save("coins", 1);

        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void A_value_of_the_wrong_type_counts_as_missing()
    {
        Store.Save("coins", "many");

        Assert.Equal(5, Store.Load("coins", 5));
        _phone.Log.ExpectError("coins is unreadable");
    }

    /// <summary>
    /// A fully readable older copy wins as a whole: case one gives gems 3, not the 2 of the newest.
    /// If both copies have a bad value, each key comes from a copy where it is readable, so case
    /// two gives 1 and 2. A key readable in neither is missing, shown as null.
    /// </summary>
    [Theory]
    [InlineData("""{ "coins": "many", "gems": 2 }""", """{ "coins": 1, "gems": 3 }""", 1, 3)]
    [InlineData("""{ "coins": "many", "gems": 2 }""", """{ "coins": 1, "gems": "few" }""", 1, 2)]
    [InlineData("""{ "coins": "many", "gems": 2 }""", null, null, 2)]
    [InlineData("""{ "coins": 2, "gems": 2""", """{ "coins": 1, "gems": null }""", 1, null)]
    public void A_copy_with_a_value_of_the_wrong_type_is_set_aside_and_never_becomes_the_last_good_copy(
        string newest, string? lastGood, int? coins, int? gems)
    {
        var schema = new StoreSchema().Key<int>("coins", "gems");
        var path = Path.Combine(_phone.DataFolder, "typed.json");
        Directory.CreateDirectory(_phone.DataFolder);
        File.WriteAllText(path, newest);
        if (lastGood is not null)
        {
            File.WriteAllText(path + ".bak", lastGood);
        }

        var store = new KeyValueStore(path, schema);
        store.Save("stars", 1);
        // Two saves, so that .bak too is a copy written after the repair; stars is outside the
        // schema and must not count as unreadable.
        store.Save("stars", 2);

        _phone.Log.AllowError("is unreadable");
        Assert.Equal((coins, gems), (Read(store, "coins"), Read(store, "gems")));
        Assert.All(new[] { path, path + ".bak" }, file => Assert.True(Whole(file, schema)));
        // The pattern covers both the newest copy and .bak, since either may have been set aside.
        var setAside = Directory.GetFiles(_phone.DataFolder, "typed.json*.unreadable-*").Select(File.ReadAllText).ToList();
        Assert.Contains(newest, setAside);
        _phone.Log.ExpectError("is set aside");
    }

    [Theory]
    [InlineData(WriteFailure.NoSpace)]
    [InlineData(WriteFailure.NoPermission)]
    [InlineData(WriteFailure.Other)]
    public void A_refused_write_says_why_leaves_no_temporary_file_and_is_tried_again_by_each_later_one(WriteFailure refusal)
    {
        var disk = new FakeDisk();
        var path = Path.Combine(_phone.DataFolder, "refused.json");
        var store = new KeyValueStore(path, disk: disk);
        store.Save("coins", 1);
        var before = File.ReadAllText(path);

        disk.Refusal = refusal;
        store.Save("coins", 2);
        store.Save("gems", 3);

        _phone.Log.ExpectError("Failed to write refused.json");
        Assert.Equal(refusal, store.WriteFailure.CurrentValue);
        Assert.Equal(before, File.ReadAllText(path));
        // Only one write has succeeded, so there is no .bak yet, and a refused attempt must clear
        // away its .tmp file.
        Assert.Equal(["refused.json"], Directory.GetFiles(_phone.DataFolder, "refused.json*").Select(Path.GetFileName));

        disk.Refusal = WriteFailure.None;
        // The value is already 3 in memory, and an unchanged value normally writes nothing. The
        // earlier failure is still outstanding, so this save must write all the same.
        store.Save("gems", 3);

        Assert.Equal(WriteFailure.None, store.WriteFailure.CurrentValue);
        Assert.Equal((2, 3), (new KeyValueStore(path).Load<int>("coins"), new KeyValueStore(path).Load<int>("gems")));
    }

    /// <summary>
    /// Asking Exists first keeps a missing key, null, apart from a stored 0.
    /// </summary>
    private static int? Read(KeyValueStore store, string key) => store.Exists(key) ? store.Load<int>(key) : null;

    /// <summary>
    /// A null value left in the file would fail here too, since it has no node to turn into text.
    /// </summary>
    private static bool Whole(string file, StoreSchema schema) =>
        JsonNode.Parse(File.ReadAllText(file))!.AsObject().All(entry => schema.IsReadable(entry.Key, entry.Value!.ToJsonString()));
}
