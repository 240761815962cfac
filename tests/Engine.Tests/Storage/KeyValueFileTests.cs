/*
 * Checks the key-value store that keeps ints, floats and strings in one JSON file. Most tests
 * write through one instance and open a second on the same path, so what they compare has really
 * been through the file. Others plant a damaged file, or block the folder, before the store opens
 * or saves. Temp supplies the folder and Logged the captured messages, which the tests use to
 * check that a problem is reported once and at the right level.
 */
using System.Text.Json;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Engine.Tests.Storage;

public sealed class KeyValueFileTests : IsolatedTest
{
    private string StorePath => Temp.File("prefs.json");

    [Fact]
    public void Saved_values_come_back_in_a_new_instance()
    {
        var store = new KeyValueFile(StorePath);
        store.SetInt("CurrentLevel", 41);
        store.SetInt("Min", int.MinValue);
        store.SetFloat("Volume", 0.1f);
        store.SetFloat("Big", float.MaxValue);
        // JSON has no number literal for NaN or the infinities, so these two check that the store
        // has its own way to write and read them back.
        store.SetFloat("Odd", float.NaN);
        store.SetFloat("Far", float.NegativeInfinity);
        store.SetString("OwnedSkins", "1,4,7");
        store.SetString("Quote", "say \"hi\"\n\tünïcødé ✓");
        Assert.True(store.Save());

        var reopened = new KeyValueFile(StorePath);

        Assert.Equal(41, reopened.GetInt("CurrentLevel"));
        Assert.Equal(int.MinValue, reopened.GetInt("Min"));
        Assert.Equal(0.1f, reopened.GetFloat("Volume"));
        Assert.Equal(float.MaxValue, reopened.GetFloat("Big"));
        Assert.True(float.IsNaN(reopened.GetFloat("Odd")));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("Far"));
        Assert.Equal("1,4,7", reopened.GetString("OwnedSkins"));
        Assert.Equal("say \"hi\"\n\tünïcødé ✓", reopened.GetString("Quote"));
        Assert.Empty(Logged.Messages);
    }

    /// <summary>
    /// The type the value is stored as, then the two other types it is read as.
    /// </summary>
    public static TheoryData<string, string, string> Mismatches => new()
    {
        { "int", "float", "string" },
        { "float", "int", "string" },
        { "string", "int", "float" },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void Reading_a_key_as_another_type_gives_the_default(string storedAs, string readAs1, string readAs2)
    {
        // Without a path the store lives in memory only, which is enough here.
        var store = new KeyValueFile(null);
        switch (storedAs)
        {
            case "int": store.SetInt("k", 5); break;
            case "float": store.SetFloat("k", 5f); break;
            default: store.SetString("k", "5"); break;
        }

        // Each wrong-typed read is tried with a given default and without one, where the result is
        // -1, -1f or "none" against 0, 0f or the empty string.
        foreach (string readAs in new[] { readAs1, readAs2 })
        {
            switch (readAs)
            {
                case "int": Assert.Equal(-1, store.GetInt("k", -1)); Assert.Equal(0, store.GetInt("k")); break;
                case "float": Assert.Equal(-1f, store.GetFloat("k", -1f)); Assert.Equal(0f, store.GetFloat("k")); break;
                default: Assert.Equal("none", store.GetString("k", "none")); Assert.Equal("", store.GetString("k")); break;
            }
        }
        // The failed reads must not have removed the stored value.
        Assert.True(store.HasKey("k"));
    }

    /// <summary>
    /// A key holds one type at a time. Were the int 3 left behind in its section, the reopened
    /// store would return 3 from GetInt instead of 0.
    /// </summary>
    [Fact]
    public void Setting_another_type_replaces_the_old_one_and_survives_a_reload()
    {
        var store = new KeyValueFile(StorePath);
        store.SetInt("k", 3);
        store.SetFloat("k", 3f);
        store.Save();

        var reopened = new KeyValueFile(StorePath);

        Assert.Equal(3f, reopened.GetFloat("k"));
        Assert.Equal(0, reopened.GetInt("k"));
    }

    // Numbers set over numbers of their type are changed where they are kept: each key must keep its own value,
    // a value set again unchanged leaves the store clean, and the last of each reaches the file.
    public static TheoryData<string> NumberChanges => new()
    {
        "i:a=6",
        "i:a=6 i:a=7 i:b=-1",
        "f:x=0.25 f:y=0.5",
        "f:x=NaN f:x=NaN",
        "i:a=9 f:a=9 i:a=9",
        "i:c=1 i:c=2 s:c=two",
    };

    [Theory]
    [MemberData(nameof(NumberChanges))]
    public void Numbers_changed_over_and_over_keep_each_key_its_own_value_in_memory_and_on_disk(string changes)
    {
        // Loaded keys that share a value: no two may turn out to be one stored number.
        Temp.Write("prefs.json", """{ "ints": { "a": 5, "b": 5, "c": 5 }, "floats": { "x": 0.5, "y": 0.5 } }""");
        var store = new KeyValueFile(StorePath);
        // A model of what the store should hold, kept as type and text, and updated after each
        // change.
        var expected = new Dictionary<string, (char Type, string Text)>
        {
            ["a"] = ('i', "5"), ["b"] = ('i', "5"), ["c"] = ('i', "5"), ["x"] = ('f', "0.5"), ["y"] = ('f', "0.5"),
        };
        foreach (var change in changes.Split(' '))
        {
            char type = change[0];
            // "i:a=6" gives type 'i', key "a" from index 2 up to the equals sign, and text "6"
            // after it.
            var (key, text) = (change[2..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
            // Writes out the previous change so that the store is clean, which lets the check
            // after the set judge this one change alone.
            Assert.True(store.FlushIfDirty() || !store.IsDirty);
            // The type counts as well as the text: after "i:a=9", "f:a=9" is a change. The second
            // "f:x=NaN" is not one, so the store must treat NaN as equal to NaN, which the ==
            // operator does not.
            bool same = expected[key] == (type, text);
            if (type == 'i') store.SetInt(key, int.Parse(text));
            else if (type == 'f') store.SetFloat(key, float.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
            else store.SetString(key, text);
            Assert.Equal(!same, store.IsDirty);
            expected[key] = (type, text);
        }
        // The loop flushes before each change, so the last one is still unsaved here.
        store.Save();

        // All five keys are checked, not just the changed ones: a number shared between two keys
        // would show up in the key nobody set.
        foreach (var opened in new[] { store, new KeyValueFile(StorePath) })
            foreach (var (key, (type, text)) in expected)
            {
                // The defaults differ from every expected text, so a missing key fails the
                // comparison instead of passing by chance.
                string found = type switch
                {
                    'i' => opened.GetInt(key, int.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    'f' => opened.GetFloat(key, float.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    _ => opened.GetString(key, "<none>"),
                };
                Assert.Equal(text, found);
            }
    }

    /// <summary>
    /// Setting one new int key and one new float key right after a save must not allocate.
    /// Everything else that could allocate, such as first calls and table growth, is done before
    /// the measurement starts.
    /// </summary>
    [Fact]
    public void A_new_number_key_after_a_save_allocates_nothing_and_keeps_its_own_value()
    {
        var store = new KeyValueFile(StorePath);
        store.SetInt("warm", 1);
        store.SetFloat("warmf", 1f);
        store.Save();
        store.SetInt("warm", 2); // the set path itself, warmed
        store.SetFloat("warmf", 2f);
        store.SetString("gone1", "x"); // two free slots, so the table itself does not grow
        store.SetString("gone2", "y");
        store.DeleteKey("gone1");
        store.DeleteKey("gone2");
        // The measured sets must be the first new keys after a save, since a second one before the
        // next save may allocate.
        store.Save();

        long before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("lesson", 1);
        store.SetFloat("volume", 0.25f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);

        // A second new key before the next save boxes its own number; after the save each key is still its own.
        store.SetInt("second", 3);
        store.Save();
        store.SetInt("third", 4);
        store.SetFloat("volume2", 0.5f);
        // Changes the keys from the measured part after newer keys have been added. If a new key
        // had taken over the same stored number, "third" would read 7 instead of 4.
        store.SetInt("lesson", 7);
        store.SetFloat("volume", 0.75f);
        store.Save();
        foreach (var opened in new[] { store, new KeyValueFile(StorePath) })
        {
            Assert.Equal((7, 3, 4, 2), (opened.GetInt("lesson"), opened.GetInt("second"), opened.GetInt("third"), opened.GetInt("warm")));
            Assert.Equal((0.75f, 0.5f, 2f), (opened.GetFloat("volume"), opened.GetFloat("volume2"), opened.GetFloat("warmf")));
        }
    }

    /// <summary>
    /// Removal has to mark the store dirty just as a set does; otherwise the flush would write
    /// nothing and the old keys would return on reload.
    /// </summary>
    [Fact]
    public void DeleteKey_and_DeleteAll_reach_the_file()
    {
        var store = new KeyValueFile(StorePath);
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.SetFloat("c", 2f);
        store.Save();

        store.DeleteKey("a");
        store.FlushIfDirty();
        var afterDelete = new KeyValueFile(StorePath);
        Assert.False(afterDelete.HasKey("a"));
        Assert.Equal("x", afterDelete.GetString("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.True(store.FlushIfDirty());
        var afterAll = new KeyValueFile(StorePath);
        Assert.False(afterAll.HasKey("b"));
        Assert.False(afterAll.HasKey("c"));
    }

    // A store keeps its writer's buffer between saves: a later, shorter store must not carry the earlier one's bytes.
    [Fact]
    public void Each_save_writes_exactly_the_store_of_then()
    {
        var store = new KeyValueFile(StorePath);
        // Forty strings of 50 characters make the first save over 2000 bytes, far longer than the
        // second.
        for (var i = 0; i < 40; i++) store.SetString("long" + i, new string('x', 50));
        store.SetInt("b", 1);
        Assert.True(store.Save());
        store.DeleteAll();
        store.SetInt("b", 2);
        store.SetFloat("a", 0.5f);
        store.SetString("c", "short");
        Assert.True(store.FlushIfDirty());

        // Holds the same three values, set in reverse order and with no earlier save. Equal bytes
        // mean neither leftovers nor the order of these sets reaches the file.
        var fresh = new KeyValueFile(Temp.File("fresh.json"));
        fresh.SetString("c", "short");
        fresh.SetFloat("a", 0.5f);
        fresh.SetInt("b", 2);
        Assert.True(fresh.Save());
        Assert.Equal(File.ReadAllBytes(Temp.File("fresh.json")), File.ReadAllBytes(StorePath));
        var reopened = new KeyValueFile(StorePath);
        Assert.Equal(2, reopened.GetInt("b"));
        Assert.False(reopened.HasKey("long0"));
    }

    [Fact]
    public void Flush_writes_only_when_dirty_and_leaves_just_the_store_file()
    {
        var store = new KeyValueFile(StorePath);
        // A new store with no changes is clean, so merely opening one must not create a file.
        Assert.False(store.FlushIfDirty());
        Assert.False(File.Exists(StorePath));

        store.SetInt("Coins", 250);
        Assert.True(store.IsDirty);
        Assert.True(store.FlushIfDirty());
        Assert.False(store.IsDirty);
        Assert.False(store.FlushIfDirty());

        store.SetInt("Coins", 250); // same value: nothing to write
        Assert.False(store.IsDirty);

        // No temporary file may stay beside the store after a save.
        Assert.Equal(["prefs.json"], Temp.Names());
        using var doc = JsonDocument.Parse(File.ReadAllBytes(StorePath));
        // Reads the JSON directly, which pins the layout: an int sits under its key inside the
        // "ints" section. Files already saved depend on it.
        Assert.Equal(250, doc.RootElement.GetProperty("ints").GetProperty("Coins").GetInt32());
    }

    [Fact]
    public void A_temp_file_left_by_a_crash_is_ignored_and_cleaned_up()
    {
        var store = new KeyValueFile(StorePath);
        store.SetInt("Level", 7);
        store.Save();
        // Half-written JSON under the temp name. Opening must take its values from prefs.json and
        // delete this file.
        Temp.Write("prefs.json.tmp", "{\"ints\":{\"Lev");

        var reopened = new KeyValueFile(StorePath);

        Assert.Equal(7, reopened.GetInt("Level"));
        Assert.Equal(["prefs.json"], Temp.Names());
    }

    /// <summary>
    /// Content that cannot be read as a store at all. The third entry has a complete Level before
    /// the cut, yet the test expects no Level: nothing is salvaged from a broken file. The last is
    /// valid JSON, but its root is an array, not an object.
    /// </summary>
    public static TheoryData<string> DamagedContents => new()
    {
        "",
        "not json at all",
        "{\"format\":1,\"ints\":{\"Level\":3},\"strings\":{\"Name\":\"ab",
        "[1, 2, 3]",
    };

    // A value that does not fit its section, and what still reads beside it.
    public static TheoryData<string, string, string> FilesWithOneBadValue => new()
    {
        { "{\"ints\":{\"Level\":\"three\",\"Coins\":5}}", "\"Level\"", "Coins" },
        { "{\"ints\":{\"Level\":3.5,\"Coins\":5}}", "\"Level\"", "Coins" },
        { "{\"ints\":{\"Level\":null,\"Coins\":5}}", "\"Level\"", "Coins" },
        { "{\"ints\":[1],\"strings\":{\"Name\":\"ab\"}}", "\"ints\"", "Name" },
        { "{\"floats\":{\"Level\":\"loud\"},\"ints\":{\"Coins\":5}}", "\"Level\"", "Coins" },
        { "{\"strings\":{\"Level\":7},\"floats\":{\"Coins\":0.5}}", "\"Level\"", "Coins" },
    };

    /// <summary>
    /// Unlike a damaged file, one that parses stays in place and loses only what does not fit. A
    /// wrong value costs its own key, so Coins survives; a section of the wrong kind, such as
    /// "ints":[1], costs that section, and Name in "strings" survives. 3.5 and null do not pass as
    /// ints.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesWithOneBadValue))]
    public void A_bad_value_is_dropped_alone_with_a_warning_naming_it(string content, string named, string kept)
    {
        Temp.Write("prefs.json", content);

        var store = new KeyValueFile(StorePath);

        Assert.False(store.HasKey("Level"));
        Assert.True(store.HasKey(kept));
        Assert.Equal(["prefs.json"], Temp.Names());
        var warning = Assert.Single(Logged.Warnings);
        // The warning has to name the dropped key or section in quotes, and the file it came from.
        Assert.Contains(named, warning);
        Assert.Contains(StorePath, warning);
        Assert.Empty(Logged.Errors);
    }

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        Temp.Write("prefs.json", content);

        var store = new KeyValueFile(StorePath);

        Assert.False(store.HasKey("Level"));
        // The damaged file is renamed with this prefix rather than deleted, and its content must
        // stay unchanged so it can still be examined.
        var aside = Assert.Single(Temp.Names(), n => n.StartsWith("prefs.json.corrupt-", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllText(Temp.File(aside)));
        Assert.False(File.Exists(StorePath));
        var warning = Assert.Single(Logged.Warnings);
        Assert.Contains(StorePath, warning);
        Assert.Empty(Logged.Errors);

        // With the bad file out of the way, the same path must work for saving again.
        store.SetInt("Level", 1);
        Assert.True(store.Save());
        Assert.Equal(1, new KeyValueFile(StorePath).GetInt("Level"));
    }

    [Fact]
    public void A_file_cut_short_while_being_copied_is_recovered_from()
    {
        var store = new KeyValueFile(StorePath);
        for (int i = 0; i < 20; i++) store.SetString("key" + i, "value " + i);
        store.Save();
        byte[] full = File.ReadAllBytes(StorePath);
        // Half the bytes leave the root object unclosed, so the file counts as damaged as a whole.
        File.WriteAllBytes(StorePath, full[..(full.Length / 2)]);

        var reopened = new KeyValueFile(StorePath);

        Assert.False(reopened.HasKey("key0"));
        Assert.Single(Logged.Warnings);
        Assert.Single(Temp.Names(), n => n.Contains(".corrupt-", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unusable_folder_logs_an_error_and_keeps_the_store_in_memory()
    {
        string blocker = Temp.Write("blocker", "not a folder");
        // The path runs through a plain file, so its folder can neither exist nor be created.
        string path = Path.Combine(blocker, "prefs.json");

        var store = new KeyValueFile(path);
        store.SetInt("Coins", 3);

        // A null FilePath marks a store that has given up on disk: sets and reads go on working,
        // and Save and FlushIfDirty return false.
        Assert.Null(store.FilePath);
        Assert.Equal(3, store.GetInt("Coins"));
        Assert.False(store.Save());
        Assert.False(store.FlushIfDirty());
        // Exactly one error after opening, Save and FlushIfDirty: the later calls must not log
        // again.
        Assert.Contains(path, Assert.Single(Logged.Errors));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_retried_after_the_next_change()
    {
        string folder = Temp.File("data");
        var store = new KeyValueFile(Path.Combine(folder, "prefs.json"));
        // Succeeds only if the folder exists and is empty, so the constructor must have created it
        // without writing a file.
        Directory.Delete(folder);
        Temp.Write("data", "a file now blocks the folder");

        store.SetInt("Coins", 1);
        Assert.False(store.FlushIfDirty());
        Assert.False(store.FlushIfDirty());
        // A new change allows another attempt, which fails as well, but the error is still logged
        // only once.
        store.SetInt("Coins", 2);
        Assert.False(store.FlushIfDirty());
        Assert.Single(Logged.Errors);

        File.Delete(folder);
        Assert.False(store.FlushIfDirty()); // no change since the last failure: not retried yet
        store.SetInt("Coins", 3);
        // The blocking file is gone and the folder was never put back, so this write has to create
        // the folder itself.
        Assert.True(store.FlushIfDirty());
        Assert.Equal(3, new KeyValueFile(Path.Combine(folder, "prefs.json")).GetInt("Coins"));
    }
}
