namespace Quillon.Data;

/// <summary>A node with ordered entries.</summary>
public class DataArray : DataElement, IList<DataElement?>
{
    readonly List<DataElement?> _list;

    public DataArray(params DataElement?[]? items) => _list = [.. items ?? []];

    public DataArray(IEnumerable<DataElement?> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        _list = [.. items];
    }

    public override DataType DataType => DataType.Array;

    public override int Count => _list.Count;

    public bool IsReadOnly => false;

    private protected override IEnumerable Children => _list;

    /// <summary>The entries, for a change that outdates the cached text.</summary>
    List<DataElement?> Changing
    {
        get
        {
            ClearCache();
            return _list;
        }
    }

    public override DataElement? this[int index]
    {
        get => _list[index];
        set => Changing[index] = value;
    }

    /// <summary>Appends a node; no node at all is ignored.</summary>
    public void Add(DataElement? item)
    {
        if (item is not null)
            Changing.Add(item);
    }

    public void AddRange(params IEnumerable<DataElement?>? items)
    {
        if (items != null)
            Changing.AddRange(items);
    }

    public void Insert(int index, DataElement? item) => Changing.Insert(index, item);

    public bool Remove(DataElement? item) => Changing.Remove(item);

    public void RemoveAt(int index) => Changing.RemoveAt(index);

    public void Clear() => Changing.Clear();

    public int IndexOf(DataElement? item) => _list.IndexOf(item);

    public bool Contains(DataElement? item) => _list.Contains(item);

    public void CopyTo(DataElement?[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<DataElement?> GetEnumerator() => _list.GetEnumerator();
}
