using Member = System.Collections.Generic.KeyValuePair<string, Quillon.Data.DataElement?>;

namespace Quillon.Data;

/// <summary>A node with named members, in the order they were added.</summary>
public class DataObject : DataElement, IDictionary<string, DataElement?>
{
    // A plain dictionary would put a member added after a removal into the removed one's place.
    readonly OrderedDictionary<string, DataElement?> _values = [];

    public DataObject(params Member[]? items) => AddRange(items ?? []);

    public DataObject(IEnumerable<Member> items) => AddRange(items);

    public override DataType DataType => DataType.Object;

    public override int Count => _values.Count;

    public bool IsReadOnly => false;

    public ICollection<string> Keys => _values.Keys;

    public ICollection<DataElement?> Values => _values.Values;

    private protected override IEnumerable Children => _values;

    ICollection<Member> Members => _values;

    public override DataElement? this[string key]
    {
        get => _values.GetValueOrDefault(key, Null);
        set
        {
            _values[key] = value;
            ClearCache();
        }
    }

    public override IEnumerable<Member> GetDataPairs() => _values;

    public override bool ContainsKey(string key) => _values.ContainsKey(key);

    public bool Contains(Member item) => Members.Contains(item);

    public bool TryGetValue(string key, out DataElement? value) => _values.TryGetValue(key, out value);

    public void Add(string key, DataElement? value)
    {
        _values.Add(key, value);
        ClearCache();
    }

    public void Add(Member item) => Add(item.Key, item.Value);

    public void AddRange(params IEnumerable<Member> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        ClearCache();
        foreach (var item in items)
            Add(item);
    }

    public bool Remove(string key)
    {
        ClearCache();
        return _values.Remove(key);
    }

    public bool Remove(Member item)
    {
        ClearCache();
        return Members.Remove(item);
    }

    public void Clear()
    {
        ClearCache();
        _values.Clear();
    }

    public override void Merge(DataElement? other)
    {
        if (other is not DataObject members)
            return;
        foreach (var (key, value) in members)
            _values.TryAdd(key, value);
        ClearCache();
    }

    public void CopyTo(Member[] array, int arrayIndex) => Members.CopyTo(array, arrayIndex);

    public IEnumerator<Member> GetEnumerator() => _values.GetEnumerator();
}
