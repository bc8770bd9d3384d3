/*
 * Pins down how NirkJsonUtil walks a path through a JSON tree: how leaves turn into text, which
 * error names a bad path member, what reads add to the tree and how values are written. Most tests
 * work on the shared sample in _json, and those that compare a whole written tree for reads and
 * vectors build an empty one. xUnit creates a new instance for each test case, so changes made to
 * _json do not reach another test.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic.Tests;

public sealed class JsonTests
{
    private readonly JsonObject _json = NirkJsonText.ParseObject(
        """{ "items": ["x", 7, 2.5, 2.0, true, {}], "flags": { "b": "true", "a": true }, "points": [[1, "2"]], "none": null }""");

    /// <summary>
    /// Text follows .NET rather than the JSON source: 2.0 becomes "2" and true becomes "True". A
    /// missing member gives the default, which is null here.
    /// </summary>
    [Theory]
    [InlineData("items/0", "x")]
    [InlineData("items/1", "7")]
    [InlineData("items/2", "2.5")]
    [InlineData("items/3", "2")]
    [InlineData("items/4", "True")]
    [InlineData("items/5/missing", null)]
    public void Leaves_read_as_text(string path, string? text) => Assert.Equal(text, NirkJsonUtil.GetString(_json, null, path.Split('/')));

    /// <summary>
    /// A default is passed, yet it does not rescue a path that cannot be followed. The list has six
    /// entries, so 5 is the last index and 6 the first bad one; a negative index is reported in the
    /// same way. Messages are expected with the library's own spelling, so a change there has to be
    /// made here too.
    /// </summary>
    [Theory]
    [InlineData("items/6", "[NIRK] GetString: Last path member '6' is not an integer index and it's parent was a list.")]
    [InlineData("items/-1", "[NIRK] GetString: Last path member '-1' is not an integer index and it's parent was a list.")]
    [InlineData("items/5", "[NIRK] GetString: Path member '5' is not a leaf.")]
    [InlineData("flags", "[NIRK] GetString: Path member 'flags' is not a leaf.")]
    [InlineData("items/x/y", "[NIRT] GetLastParentPath: path member x is not an integer but it's parent is a List.")]
    [InlineData("items/9/y", "[NIRT] GetLastParentPath: path member 9 is greater than it's parent list size: 6")]
    [InlineData("none/x", "[NIRK] GetLastParerntPath: last path member is not an object or a list.")]
    [InlineData("flags/a/x/y", "[NIRK] GetLastParerntPath: current path member is not an object or a list.")]
    [InlineData("none", "[NIRK] JSON node 'null' has no text.")]
    public void A_bad_path_is_named_in_the_error(string path, string message) =>
        Check.Fails(message, () => NirkJsonUtil.GetString(_json, "default", path.Split('/')));

    [Fact]
    public void Reads_store_their_defaults_and_the_objects_on_the_way()
    {
        var json = new JsonObject();

        // Reading a missing member writes the default into the tree as text, so the next read gets
        // "5000" and not its own default of "1". Even Contains leaves an empty object behind for
        // "a", the parent it had to pass through.
        Assert.Equal(5000, NirkJsonUtil.GetInt(json, 5000, "n"));
        Assert.Equal("5000", NirkJsonUtil.GetString(json, "1", "n", []));
        Assert.False(NirkJsonUtil.Contains(json, "a", "b"));
        Assert.Empty(NirkJsonUtil.GetIntegerList(json, "list"));
        Assert.Equal("""{"n":"5000","a":{},"list":[]}""", NirkJsonText.Write(json));
    }

    /// <summary>
    /// The comparison is with the lower-case text. The boolean at flags/a reads as "True" and so
    /// counts as false, and the default of true does not make a missing member true.
    /// </summary>
    [Theory]
    [InlineData("b", true)]
    [InlineData("a", false)]
    [InlineData("missing", false)]
    public void Only_the_string_true_is_true(string key, bool expected) =>
        Assert.Equal(expected, NirkJsonUtil.GetBoolean(_json, defaultValue: true, "flags", key));

    [Fact]
    public void Containers_are_converted_in_member_order()
    {
        Assert.Equal(["b=true", "a=True"], NirkJsonUtil.GetStringsObject(_json, "flags").Select(member => $"{member.Key}={member.Value}"));
        Assert.Equal([new NirkIntVector2(1, 2)], NirkJsonUtil.GetVectorList(_json, "points"));
        // The converter yields true for whatever is not null. The first true is at index 5, so the
        // five leaves before the object must reach it as null.
        Assert.Equal(5, NirkJsonUtil.GetUniformList(_json, element => element is not null, "items").IndexOf(true));
        Assert.Equal(NirkJsonLeafType.List, NirkJsonUtil.GetJsonType(_json, "points", "0"));
        Check.Fails("[NIRK] GetList: Path member 'flags/a' is not a list.", () => NirkJsonUtil.GetList(_json, "flags", "a"));
    }

    [Fact]
    public void A_vector_is_four_members_that_are_never_overwritten()
    {
        var json = new JsonObject();
        // This is the vector (-1.5, 0.25). The sign goes into both parts of a number, hence "-1"
        // and "-5000".
        var vector = new NirkVector2(new NirkFloat(-1, 5000), new NirkFloat(0, 25));
        NirkJsonUtil.WriteVector2OnJson(vector, json, "v");

        Assert.Equal("""{"v-x-i":"-1","v-x-f":"-5000","v-y-i":"0","v-y-f":"25"}""", NirkJsonText.Write(json));
        Assert.Equal(vector, NirkJsonUtil.ReadVectorFromJson(json, "v"));
        Assert.Throws<ArgumentException>(() => NirkJsonUtil.WriteVector2OnJson(vector, json, "v"));
        Check.Fails("[Nirk] Invalid short, a/w-i has no value.", () => NirkJsonUtil.ReadFloatFromJson(json, "a", "w"));
    }

    [Fact]
    public void A_value_replaces_what_was_there_even_if_it_belongs_to_a_tree()
    {
        // A JsonNode can have one parent, and this one already belongs to points, so assigning it
        // unchanged would throw. The replaced member also moves to the end of its object, which is
        // why "a" comes first below.
        NirkJsonUtil.SetValue(_json, ["flags", "b"], _json["points"]);
        NirkJsonUtil.SetValue(_json, ["flags", "b", "0"], 3);

        Assert.Equal("""{"a":true,"b":[3]}""", NirkJsonText.Write(NirkJsonUtil.GetObject(_json, "flags")));
        Assert.Equal("3", NirkJsonUtil.GetString(_json, null, "flags", "b", "0"));
        // The list in points has one entry, so index 1 does not exist, and setting it does not
        // append.
        Assert.Throws<InvalidDataException>(() => NirkJsonUtil.SetValue(_json, ["points", "1"], 3));
    }
}
