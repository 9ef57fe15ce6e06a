/*
 * Pins down how DataElement trees read, convert, merge and write JSON. The tests share no fields,
 * so they can run in any order. Most parse a literal, then check it through indexers, casts and
 * the written text, whose exact spacing and member order count as behaviour.
 */
using System.Text;
using Quillon.Data;

namespace Quillon.Tests.Data;

public class DataElementTests
{
    [Fact]
    public void Missing_members_are_the_null_element_and_json_nulls_are_no_node()
    {
        // Of the duplicate "a" the later value wins, and the null inside the list is not counted,
        // which leaves 2 entries.
        var tree = DataElement.Parse("""{"a": 1, "a": 2, "none": null, "list": [1, null, 2]}""");

        Assert.Equal(2, (int)tree["a"]);
        Assert.True(tree.ContainsKey("none"));
        // A stored null comes back as a C# null, which casts to false, while a missing member
        // yields an element that can be indexed further but refuses the cast to bool.
        Assert.Null(tree["none"]);
        Assert.False((bool)tree["none"]);
        Assert.Equal(2, tree["list"]!.Count);
        Assert.True(tree["missing"]!["deeper"]![3]!.IsNull);
        Assert.Equal((0, ""), ((int)tree["missing"], (string)tree["missing"]));
        Assert.Throws<InvalidCastException>(() => (bool)tree["missing"]);
        Assert.True(DataElement.Parse("null").IsNull);
    }

    [Fact]
    public void Leaves_convert_between_texts_numbers_and_booleans()
    {
        var tree = DataElement.Parse("""["2.5", "TRUE", 2.5, 70000, 18446744073709551615, "x"]""");

        Assert.Equal(2.5f, (float)tree[0]);
        Assert.True((bool)tree[1]);
        Assert.Equal(2L, (long)tree[2]);
        // This value is above long's range and a double would round it, so it must be kept
        // exactly.
        Assert.Equal(ulong.MaxValue, (ulong)tree[4]);
        Assert.Throws<OverflowException>(() => (short)tree[3]);
        Assert.Throws<FormatException>(() => (double)tree[5]);
        Assert.Throws<InvalidCastException>(() => (DateTime)tree[5]);
    }

    [Fact]
    public void Merging_adds_only_missing_top_level_members_and_outdates_the_parsed_text()
    {
        const string text = """ { "a":1,  "b":{"c":1} } """;
        var tree = DataElement.Parse(text);
        // Until it is changed, a parsed tree answers its source text, odd spacing included.
        Assert.Equal(text, tree.ToString());

        // "b" exists already, so its "d" is dropped, not merged in; only "e" is added.
        tree.Merge(DataElement.Parse("""{"b": {"d": 2}, "e": 3}"""));

        Assert.Equal("""{"a": 1, "b": {"c": 1}, "e": 3}""", tree.ToString());
    }

    [Fact]
    public void Members_keep_the_order_they_were_added_in_also_after_a_removal()
    {
        var tree = (DataObject)DataElement.Parse("""{"a": 1, "b": 2, "c": 3}""");

        // A plain Dictionary could reuse the freed slot and list "d" first.
        tree.Remove("a");
        tree["d"] = 4;

        Assert.Equal("""{"b": 2, "c": 3, "d": 4}""", tree.ToString());
        Assert.Equal(["b", "c", "d"], tree.Keys);
    }

    /// <summary>
    /// NaN has no JSON number form, so it is expected as a quoted text.
    /// </summary>
    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(1e20, "1E+20")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(0.1 + 0.2, "0.30000000000000004")]
    [InlineData(double.NaN, "\"NaN\"")]
    [InlineData("a\"b\\c\n\u0001é💃", "\"a\\\"b\\\\c\\n\\u0001é💃\"")]
    [InlineData(true, "true")]
    [InlineData(null, "null")]
    public void Values_are_written_as_valid_json_to_texts_and_streams(object? value, string expected)
    {
        var array = DataElement.ToDataElement(new[] { value, 1 })!;
        using var stream = new MemoryStream();
        array.Save(stream);

        Assert.Equal($"[{expected}, 1]", array.ToString());
        // GetString keeps a byte order mark, so one written by Save would fail here.
        Assert.Equal(array.ToString(), Encoding.UTF8.GetString(stream.ToArray()));
    }

    [Fact]
    public void A_text_that_needs_no_escaping_is_answered_itself()
    {
        // Built at run time, this instance differs from the interned literal, so Same proves that
        // the argument itself is returned.
        var plain = new string("no quotes here".ToCharArray());

        Assert.Same(plain, DataElement.EscapeString(plain));
        Assert.Null(DataElement.EscapeString(null));
        Assert.Equal(@"say \""hi\"" \\", DataElement.EscapeString("say \"hi\" \\"));
    }
}
