/*
 * Checks that compiling JSON chunk sources either stores a value as the format can hold it or
 * throws ChunkAuthoringException. The source tests parse JSON text, then compile it against the
 * small template table of BlockFixture inside a ChunkScope. Others call the ChunkValues
 * conversions directly to pin down rounding and limits. The last test reads the compiled hierarchy
 * records to show how parents are chosen.
 */
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The writing side refuses what the format cannot hold instead of storing another value.</summary>
public class ChunkAuthoringTests
{
    /// <summary>
    /// Each row is placed after a valid root object, and some rows hold two objects. The expected
    /// text names the cause, so a refusal for a different reason fails the test.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": "f", "prefab": "Tests/Chunks/Flyer", "air": { "end": [0, 400, 0] } }""", "end point")]
    [InlineData("""{ "id": "a", "scale": [0, 1, 1] }""", "scale")]
    [InlineData("""{ "id": "a", "position": [0, 200000, 0] }""", "position")]
    [InlineData("""{ "id": "l", "prefab": "Tests/Chunks/Linked", "children": { "1": { "position": [0, 330, 0] } } }""", "position.y")]
    [InlineData("""{ "id": "l", "prefab": "Tests/Chunks/Linked", "children": { "2": { "active": false } } }""", "child 2 is not linked")]
    [InlineData("""{ "id": "a", "parent": "b" }, { "id": "b", "parent": "a" }""", "parent cycle")]
    [InlineData("""{ "id": "a", "parent": "nobody" }""", "parent 'nobody'")]
    [InlineData("""{ "id": "a", "prefab": "Tests/Chunks/Unknown" }""", "has no id")]
    [InlineData("""{ "id": "a" }, { "id": "a" }""", "two objects have the id 'a'")]
    [InlineData("""{ "id": "a", "enemy": { "shoot": 0.2 } }""", "has no Enemy")]
    [InlineData("""{ "id": "a", "positon": [0, 0, 0] }""", "positon")]
    [InlineData("""{ "id": "a", "position": [0, 0] }""", "three numbers")]
    public void Sources_with_values_the_format_cannot_store_are_refused(string objects, string expected)
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var json = $$"""{ "objects": [ { "id": "root" }, {{objects}} ] }""";
        var e = Assert.Throws<ChunkAuthoringException>(() => ChunkCompiler.Compile(ChunkSourceReader.Parse(json, "bad"), scope.Config));
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The name is replaced after parsing, so it is the compiler that has to refuse it.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("")]
    public void A_chunk_name_cannot_leave_the_output_folder(string name)
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var source = ChunkSourceReader.Parse("""{ "objects": [ { "id": "root" } ] }""", "x");
        source.Name = name;
        Assert.Throws<ChunkAuthoringException>(() => ChunkCompiler.Compile(source, scope.Config));
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2. The last two
    /// rows are the ends of the range, 32767 and -32768.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(-2.5f, 1, -2)]
    [InlineData(327.67f, 100, 32767)]
    [InlineData(-327.68f, 100, -32768)]
    public void Fixed_point_values_round_half_to_even(float value, int multiplier, short stored) =>
        Assert.Equal(stored, ChunkValues.ToInt16(value, multiplier, "v"));

    /// <summary>
    /// Each number is one step outside: 327.68 * 100 is 32768, and -3276.9 * 10 is -32769.
    /// </summary>
    [Theory]
    [InlineData(327.68f, 100)]
    [InlineData(-3276.9f, 10)]
    [InlineData(float.NaN, 10)]
    public void Fixed_point_values_outside_int16_are_refused(float value, int multiplier) =>
        Assert.Throws<ChunkAuthoringException>(() => ChunkValues.ToInt16(value, multiplier, "v"));

    [Fact]
    public void Angles_are_stored_in_tenths_only_when_they_fit_and_captures_bring_them_into_a_turn()
    {
        // 3300 degrees would be 33000 tenths, above 32767, so the direct setter throws. The
        // compiler first removes nine full turns, 3300 - 3240 = 60, and stores 600.
        Assert.Throws<ChunkAuthoringException>(() => new ChunkTransformData().SetEulerDegrees(new(0, 3300, 0)));
        using var scope = new ChunkScope(BlockFixture.Config());
        var json = """{ "objects": [ { "id": "root", "rotation": [0, 3300, 0] } ] }""";
        var file = ChunkCompiler.Compile(ChunkSourceReader.Parse(json, "turns"), scope.Config);
        Assert.Equal(600, file.Transforms[0]._rotationY);
    }

    [Fact]
    public void Record_ids_stop_at_65535_and_a_full_turn_is_stored_as_zero()
    {
        Assert.Equal(65535, ChunkValues.ToId(65535, "id"));
        Assert.Throws<ChunkAuthoringException>(() => ChunkValues.ToId(65536, "id"));
        // 359.99 degrees is 3599.9 tenths, which rounds to 3600, a full turn, and is stored as 0.
        Assert.Equal(0, ChunkValues.ToTenths(359.99f, "angle"));
    }

    [Fact]
    public void An_object_left_without_parent_lies_under_the_chunk_root_and_null_keeps_it_beside_the_root()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var json = """{ "objects": [ { "id": "root" }, { "id": "inside" }, { "id": "beside", "parent": null }, { "id": "deep", "parent": "inside" } ] }""";
        var file = ChunkCompiler.Compile(ChunkSourceReader.Parse(json, "parents"), scope.Config);
        // Ids follow source order: root 0, inside 1, beside 2, deep 3. An explicit null parent
        // yields no record, so id 2 is absent, while the omitted parent of "inside" becomes 0.
        Assert.Equal([(1, 0), (3, 1)], file.Hierarchy.Select(h => ((int)h.Id, (int)h.ParentId)));
    }
}
