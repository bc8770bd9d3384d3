/*
 * Pins down the small helpers that the rest of the logic leans on: enumeration lookup,
 * match-information reading, text and array formatting, and a linked list. Each test calls the
 * helpers directly and builds its own data, so no state passes between them. Failures are compared
 * by message through Check.Fails, so rewording an error breaks a test here.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("enemy")]
    [InlineData("1001")]
    [InlineData(" Enemy")]
    [InlineData("Mode, Enemy")]
    public void An_enumerator_is_found_only_by_its_exact_name(string text)
    {
        Assert.Equal(TestMatchInfo.Enemy, NirkEnumUtil.GetEnumeratedElement<TestMatchInfo>("Enemy"));
        // The same bad name gives -1 here but throws in GetEnumeratedElement. Enum.Parse would
        // take a number, outer spaces or a comma list, so these inputs show that the lookup is
        // stricter.
        Assert.Equal(-1, NirkMatchInfoUtil.GetMatchInfoValueId<TestMatchInfo>(text));
        Check.Fails(
            $"[NIRK] Enum value: {text} was not present in enumerated type NIRK.Core.Logic.Tests.TestMatchInfo",
            () => NirkEnumUtil.GetEnumeratedElement<TestMatchInfo>(text));
    }

    [Fact]
    public void Match_values_are_read_as_16_bit_numbers()
    {
        // "+005" must come back as "5", which shows that the text is parsed and written anew, and
        // 40000 lies just beyond the 16-bit limit of 32767.
        var data = new Dictionary<string, string> { ["Enemy"] = "+005", ["Seed"] = "40000" };

        Assert.Equal("5", NirkMatchInfoUtil.GetMatchInfoValue(data, TestMatchInfo.Enemy));
        // The key comes from one enumeration and the name from another: Enemy's value 5 is looked
        // up in NirkDefaultMatchInfo, where it is Seed.
        Assert.Equal("Seed", NirkMatchInfoUtil.GetMatchInfoValueName<NirkDefaultMatchInfo>(data, TestMatchInfo.Enemy));
        Assert.Null(NirkMatchInfoUtil.GetMatchInfoValue(data, TestMatchInfo.Mode));
        Check.Fails(
            "The match information's Seed is 40000, not a number from -32768 to 32767.",
            () => NirkMatchInfoUtil.GetMatchInfoValue(data, NirkDefaultMatchInfo.Seed));
        Check.Fails("The match information has no Mode.", () => NirkMatchInfoUtil.GetMatchInfoValueName<TestMatchInfo>(data, TestMatchInfo.Mode));
        Check.Fails("T must be an enumerated type", () => NirkMatchInfoUtil.GetMatchInfoValueName<int>(1));
    }

    [Fact]
    public void Texts_are_cut_and_joined()
    {
        Assert.Equal("Speed", NirkStringUtils.GetSubstring("{Speed}[1,2]", '{', '}'));
        // Both delimiters are present, but the closing one comes first, so there is nothing
        // between them and the result is null.
        Assert.Null(NirkStringUtils.GetSubstring("}x{", '{', '}'));
        Assert.Equal("a_1", NirkStringUtils.SimplifyString("é a_-1"));
        Assert.Equal("Left Jab", NirkStringUtils.SplitCamelCase("LeftJab"));
        // The joined array is [1,2,3]; starting at index 1 with -1 as the end prints through to
        // the last element.
        Assert.Equal("[2,3]", NirkArrayUtils.ToString(NirkArrayUtils.Combine<int>([1, 2], [3]), 1, -1));
        Assert.Equal("[]", NirkArrayUtils.ToString<int>([], 0, -1));
    }

    [Fact]
    public void A_linked_list_keeps_its_order_in_both_directions()
    {
        var list = new NirkLinkedList<int>();
        NirkLinkedListNode<int> three = list.AddDataLast(3);
        list.AddDataFirst(1);
        list.AddDataBefore(2, three);
        list.AddDataAfter(4, three);
        list.RemoveData(3);
        // Removing a value that the list doesn't hold changes nothing, so 1, 2, 4 remain.
        list.RemoveData(99);

        List<int> values = [];
        NirkLinkedList<int>.AddRange(list, values);
        Assert.Equal([1, 2, 4], values);
        Assert.Equal((4, 1, 2), (list.First!.PreviousCyclic.Data, list.Last!.NextCyclic.Data, list.GetValueAt(2).Previous!.Data));
        Check.Fails("[NirkLinkedList] Invalid index: 3, count: 3", () => list.GetValueAt(3));
        Check.Fails("[NirkLinkedList] Index not found: -1, count: 3", () => list.GetValueAt(-1));
        Check.Fails("This operation requires that the toRemove node belong to this linked list", () => list.Remove(three));
        Assert.Equal((1, 4, 1), (list.RemoveFirst(), list.RemoveLast(), list.Count));
    }

    [Fact]
    public void A_linked_list_reuses_freed_nodes_last_first()
    {
        var list = new NirkLinkedList<string>();
        NirkLinkedListNode<string> first = list.AddDataLast("a");
        NirkLinkedListNode<string> second = list.AddDataLast("b");

        // Clearing empties the nodes but keeps them for reuse. The node of "b" was freed last, so
        // it is handed out first.
        list.Clear();

        Assert.Null(first.Data);
        Assert.Same(second, list.AddDataLast("c"));
        Assert.Same(first, list.AddDataLast("d"));
    }
}
