/*
 * Gives the configuration nodes their shared base: identity, parent, JSON reading, linking and a
 * debug dump. After a tree is read, LinkParent passes down it, each override setting its own
 * parent first and then linking its children through LinkSubHolders. IndexById builds the look-up
 * tables on the way. Print works down in the same manner, with PrintContent overrides adding their
 * children through the PrintSubHolders helpers.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>
/// A node of the dress-up configuration. Its public fields are its JSON form; everything else is filled in when
/// the tree is linked.
/// </summary>
public abstract class LumoHolderBase
{
    public string id = "";
    public int order = -1;

    LumoHolderBase? m_ParentHolder;

    [JsonIgnore]
    public LumoHolderBase? ParentHolder
    {
        get => m_ParentHolder;
        private set => m_ParentHolder = value;
    }

    /// <summary>Null for a text that is broken or describes nothing.</summary>
    public static T? FromJson<T>(string text)
        where T : LumoHolderBase
    {
        try
        {
            // Only JsonException becomes null; other exceptions reach the caller. The text "null"
            // is valid JSON yet also describes no holder.
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Overrides call this first, because children may climb through ParentHolder while they are
    /// being linked.
    /// </summary>
    public virtual void LinkParent(LumoHolderBase? parentHolder) => ParentHolder = parentHolder;

    /// <summary>A dump of this holder and all below it, for debugging.</summary>
    public string Print(string indentations = "") =>
        $"{indentations}[{GetType().Name}: {PrintContent(indentations)}]\n";

    protected virtual string PrintContent(string indentations) => $"id={id} order={order} ";

    protected void LinkSubHolders(IEnumerable<LumoHolderBase> holders)
    {
        foreach (var holder in holders)
            holder.LinkParent(this);
    }

    /// <summary>A table by id, in which a repeated id is reported and left out.</summary>
    protected Dictionary<string, T> IndexById<T>(IEnumerable<T> holders)
        where T : LumoHolderBase
    {
        // The first holder with an id wins: ids "a", "b", "a" give two entries, the first "a"
        // among them, and one logged error. The list passed in is not changed.
        Dictionary<string, T> table = [];
        foreach (var holder in holders)
        {
            if (!table.TryAdd(holder.id, holder))
                Log.Error($"{GetType().Name}->LinkParent: {typeof(T).Name} id [{holder.id}] duplicated, skipped.");
        }
        return table;
    }

    protected static string PrintSubHolders<T>(string name, List<T> holders, string indentations)
        where T : LumoHolderBase =>
        PrintBlock(name, $"List({typeof(T).Name})", holders, indentations, (holder, deeper) => holder.Print(deeper));

    protected static string PrintSubHolders<T>(string name, Dictionary<string, T> holders, string indentations)
        where T : LumoHolderBase =>
        PrintBlock(
            name,
            $"Dictionary(string, {typeof(T).Name})",
            holders,
            indentations,
            (entry, deeper) => $"{deeper}{entry.Key}:\n{entry.Value.Print(deeper)}\n"
        );

    protected static string PrintSubValues<T>(string name, List<T> values, string indentations) =>
        PrintBlock(name, $"List({typeof(T).Name})", values, indentations, (value, deeper) => $"{deeper}{value}\n");

    protected static string PrintSubValues<T>(string name, Dictionary<string, T> values, string indentations) =>
        PrintBlock(
            name,
            $"Dictionary(string, {typeof(T).Name})",
            values,
            indentations,
            (entry, deeper) => $"{deeper}{entry.Key}: {entry.Value}\n"
        );

    /// <summary>
    /// Shared by the list and dictionary helpers; the print function receives the indentation one
    /// tab deeper and must end its own lines. The list targetSmrs with two names starts as
    /// "[targetSmrs&lt;List(String)&gt;], count=[2]: {", then has one line per name and a closing
    /// brace at the outer indentation.
    /// </summary>
    static string PrintBlock<T>(
        string name,
        string kind,
        ICollection<T> entries,
        string indentations,
        Func<T, string, string> print
    )
    {
        // An empty collection adds nothing, not even its name, so a field absent from the dump was
        // empty.
        if (entries.Count == 0)
            return "";
        var text = new StringBuilder($"{indentations}[{name}<{kind}>], count=[{entries.Count}]: {{\n");
        foreach (var entry in entries)
            text.Append(print(entry, indentations + "\t"));
        return text.Append(indentations).Append("}\n").ToString();
    }
}
