using System.Buffers.Binary;
using System.Text;

namespace Quillon.Data;

/// <summary>
/// The pages of a damaged save file, read from its bytes: which of them hold rows, which are free, and whose rows run
/// on over pages that are not theirs alone. Every number in the file is taken as outside input.
/// </summary>
sealed class SavePages
{
    const byte TableLeaf = 0x0D;

    readonly byte[] _file;
    readonly int _pageSize;
    readonly int _usable;
    readonly long _pages;
    readonly HashSet<long> _free;

    SavePages(byte[] file, int pageSize, int usable, long pages, HashSet<long> free, List<long> leaves)
    {
        (_file, _pageSize, _usable, _pages, _free) = (file, pageSize, usable, pages, free);
        Leaves = leaves;
    }

    /// <summary>
    /// The pages that hold the rows of a table, the schema's first page aside, and that are not on the list of free
    /// pages, whose old rows could be mistaken for current ones.
    /// </summary>
    public List<long> Leaves { get; }

    /// <summary>Whether a page in use, past the first, begins a tree: of a table's rows, or of an index's keys.</summary>
    public bool BeginsTree(long page, bool ofAnIndex)
    {
        if (page < 2 || page > _pages || _free.Contains(page))
            return false;
        var kind = _file[(page - 1) * _pageSize];
        return ofAnIndex ? kind is 0x0A or 0x02 : kind is TableLeaf or 0x05;
    }

    /// <summary>
    /// Whether a page cannot be the top page of a tree in this file: it is free, or an upper page of a tree leads down
    /// to it, or the text of a row runs on over it. A top page is never any of these, so a file in which a page is, is
    /// laid out otherwise than one in which that page begins a tree.
    /// </summary>
    public bool BelowOrBesideATree(long page) => _free.Contains(page) || Trees.Held.Contains(page);

    /// <summary>
    /// Whether the file ends inside a page, or before pages that its trees or the texts of its rows lead on to, as a
    /// copy that stopped short does, which its header, where that is lost, no longer says.
    /// </summary>
    public bool EndsShortOfItsPages => _file.Length % _pageSize != 0 || Trees.PastTheEnd;

    (HashSet<long> Held, bool PastTheEnd) Trees => _trees ??= PagesHeldByTrees();

    (HashSet<long>, bool)? _trees;

    (HashSet<long>, bool) PagesHeldByTrees()
    {
        var held = new HashSet<long>();
        var pastTheEnd = false;
        for (long page = 2; page <= _pages; page++)
        {
            if (_free.Contains(page))
                continue;
            var bytes = _file.AsSpan((int)((page - 1) * _pageSize), _pageSize);
            var cells = BinaryPrimitives.ReadUInt16BigEndian(bytes[3..]);
            switch (bytes[0])
            {
                // The upper pages of a table's and of an index's tree: each cell begins with the page below it, and
                // the header ends with the last one.
                case 0x05 or 0x02 when LaysOutItsCells(bytes, 12):
                    Below(BinaryPrimitives.ReadUInt32BigEndian(bytes[8..]));
                    for (var cell = 0; cell < cells && 14 + 2 * cell <= _pageSize; cell++)
                    {
                        int at = BinaryPrimitives.ReadUInt16BigEndian(bytes[(12 + 2 * cell)..]);
                        if (at >= 12 && at + 4 <= _pageSize)
                            Below(BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]));
                    }
                    break;
                case TableLeaf when LaysOutItsCells(bytes, 8):
                    for (var cell = 0; cell < cells && 10 + 2 * cell <= _pageSize; cell++)
                    {
                        if (
                            !ReadCell(bytes, BinaryPrimitives.ReadUInt16BigEndian(bytes[(8 + 2 * cell)..]), out var row)
                        )
                            continue;
                        var next = row.FirstOverflow;
                        // Each step takes a page not taken before, so the walk ends within the file's pages.
                        long n = 0;
                        for (; n < row.OverflowPages && next >= 1 && next <= _pages && held.Add(next); n++)
                            next = BinaryPrimitives.ReadUInt32BigEndian(_file.AsSpan((int)((next - 1) * _pageSize)));
                        pastTheEnd |= n < row.OverflowPages && PastTheEnd(next);
                    }
                    break;
            }
        }
        return (held, pastTheEnd);

        void Below(long page)
        {
            held.Add(page);
            pastTheEnd |= PastTheEnd(page);
        }
    }

    // Past the file's end, where a file cut short lost it, rather than a number that noise gives: a save is never as
    // long as 16 million pages, so the first of its four bytes is nought.
    bool PastTheEnd(long page) => page > _pages && page < 1 << 24;

    /// <summary>
    /// Whether a page's header, of the given size, lays out its cells within the page, as that of every page of a tree
    /// does: where noise begins with the kind of such a page, the numbers that follow lead anywhere, past the file's
    /// end too, and the page is not taken for one.
    /// </summary>
    bool LaysOutItsCells(ReadOnlySpan<byte> page, int header)
    {
        int cells = BinaryPrimitives.ReadUInt16BigEndian(page[3..]);
        int content = BinaryPrimitives.ReadUInt16BigEndian(page[5..]) is var start and not 0 ? start : 65536;
        var end = header + 2 * cells;
        if (end > _usable || content < end || content > _usable || page[7] > 60)
            return false;
        for (var cell = 0; cell < cells; cell++)
            if (
                BinaryPrimitives.ReadUInt16BigEndian(page[(header + 2 * cell)..]) is var at
                && (at < content || at >= _usable)
            )
                return false;
        return true;
    }

    /// <summary>
    /// These pages with the file's list of free pages found again, as where the header that led to that list is lost:
    /// the old rows on its pages are then not taken for current ones, nor the pages that those rows still name for
    /// pages shared with a current row, as where the header reads.
    /// </summary>
    public SavePages WithFreePagesFoundByTheirList()
    {
        var free = FreePagesFoundByTheirList();
        free.UnionWith(_free);
        return new SavePages(_file, _pageSize, _usable, _pages, free, [.. Leaves.Where(page => !free.Contains(page))]);
    }

    /// <summary>
    /// The pages of the file's list of free pages, found page by page: each page of the list begins with the next
    /// one's number, or 0 at its end, and the count of the free pages that it names, each a page of the file. A page
    /// of rows or of a tree cannot begin so, nor can the text of a row, which holds no zero byte. A chain of such
    /// pages is taken as far as it runs: to its end, or to a page of it that is itself damaged, which leaves only the
    /// free pages named there to be counted as before. A chain that runs round in a loop is not taken.
    /// </summary>
    HashSet<long> FreePagesFoundByTheirList()
    {
        var trunks = new Dictionary<long, (long Next, List<long> Free)>();
        for (long page = 2; page <= _pages; page++)
        {
            var bytes = _file.AsSpan((int)((page - 1) * _pageSize), _usable);
            long next = BinaryPrimitives.ReadUInt32BigEndian(bytes);
            long count = BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]);
            if (next == page || (next != 0 && (next < 2 || next > _pages)) || count > _usable / 4 - 2)
                continue;
            var free = new List<long>();
            for (var n = 0; n < count; n++)
                free.Add(BinaryPrimitives.ReadUInt32BigEndian(bytes[(8 + 4 * n)..]));
            if (free.All(leaf => leaf >= 2 && leaf <= _pages && leaf != page) && free.Distinct().Count() == free.Count)
                trunks[page] = (next, free);
        }
        var found = new HashSet<long>();
        foreach (var (first, _) in trunks)
        {
            var chain = new List<long>();
            var page = first;
            while (page != 0 && trunks.ContainsKey(page) && chain.Count <= trunks.Count)
            {
                chain.Add(page);
                page = trunks[page].Next;
            }
            if (chain.Count <= trunks.Count)
                foreach (var trunk in chain)
                    found.UnionWith(trunks[trunk].Free.Append(trunk));
        }
        return found;
    }

    /// <summary>The file's bytes.</summary>
    public byte[] File => _file;

    /// <summary>The pages of a file, or none where its header or its list of free pages cannot be followed.</summary>
    public static SavePages? Read(byte[] file)
    {
        if (file.Length < 100)
            return null;
        var pageSize = PageSize(file);
        var usable = pageSize - file[20];
        if (pageSize < 512 || !int.IsPow2(pageSize) || usable < 480)
            return null;
        long pages = file.Length / pageSize;
        var free = new HashSet<long>();
        for (long trunk = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(32)); trunk != 0; )
        {
            if (trunk > pages || !free.Add(trunk))
                return null;
            var at = (trunk - 1) * pageSize;
            var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan((int)at + 4));
            if (count > (pageSize - 8) / 4)
                return null;
            for (var n = 0; n < count; n++)
                free.Add(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan((int)at + 8 + 4 * n)));
            trunk = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan((int)at));
        }
        var leaves = new List<long>();
        for (long page = 2; page <= pages; page++)
            if (file[(page - 1) * pageSize] == TableLeaf && !free.Contains(page))
                leaves.Add(page);
        return new SavePages(file, pageSize, usable, pages, free, leaves);
    }

    /// <summary>
    /// A copy of a file whose header does not read, under the header of a sound file of the same layout, as the
    /// seed that it was made from: its size counted afresh, and no list of free pages, since where that began is
    /// lost. Null where the file's own header reads, or the sound one does not.
    /// </summary>
    public static byte[]? WithSoundHeader(byte[] file, byte[] sound)
    {
        if (HasMagic(file) && Read(file) != null)
            return null;
        if (!HasMagic(sound) || Read(sound) is not { } layout)
            return null;
        if (file.Length < layout._pageSize)
            return null;
        var mended = file.ToArray();
        sound.AsSpan(0, 100).CopyTo(mended);
        // The count of pages, at 28, is this file's own.
        BinaryPrimitives.WriteUInt32BigEndian(mended.AsSpan(28), (uint)(file.Length / layout._pageSize));
        // The first page of the free list and the count of free pages, at 32 and 36: none.
        mended.AsSpan(32, 8).Clear();
        // The count of changes, at 24, copied to 92, so that SQLite trusts the count of pages just written.
        mended.AsSpan(24, 4).CopyTo(mended.AsSpan(92));
        return mended;
    }

    /// <summary>
    /// A copy of the file whose first page holds an empty schema, so that tables can be named on its pages whatever
    /// the file's own schema has become.
    /// </summary>
    public byte[] WithEmptySchema()
    {
        var copy = _file.ToArray();
        var page = copy.AsSpan(100, _pageSize - 100);
        page.Clear();
        page[0] = TableLeaf;
        BinaryPrimitives.WriteUInt16BigEndian(page[5..], (ushort)(_pageSize == 65536 ? 0 : _pageSize));
        return copy;
    }

    /// <summary>
    /// Why a file's header does not lead to its pages, for the log: the header itself, or a file cut short that its
    /// list of free pages runs on past, or that list itself. Only for a file of which <see cref="Read"/> makes nothing.
    /// </summary>
    /// <param name="mended">
    /// Its pages under a sound header, which show a file cut short where its own header, which would count its pages,
    /// is lost.
    /// </param>
    public static string HeaderFault(byte[] file, SavePages? mended = null)
    {
        if (!HasHeader(file))
            return mended?.EndsShortOfItsPages == true
                ? "has a damaged header, and was cut short: it ends short of pages that its own pages lead on to"
                : "has a damaged header";
        return CutShort(file) is (var held, var counted)
            ? $"was cut short: it holds {held} of its {counted} pages, and its list of free pages runs on past its end"
            : "has a damaged list of free pages";
    }

    /// <summary>
    /// The pages that a file holds and those that its header counts, where it holds fewer, as a copy that stopped
    /// short; none where its header does not read or its count of pages is not to be trusted.
    /// </summary>
    public static (long Held, long Counted)? CutShort(byte[] file)
    {
        if (!HasHeader(file))
            return null;
        // The count of pages holds only where the count of changes beside it agrees.
        long counted = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(28));
        long held = file.Length / PageSize(file);
        return file.AsSpan(24, 4).SequenceEqual(file.AsSpan(92, 4)) && counted > held ? (held, counted) : null;
    }

    static bool HasHeader(byte[] file) =>
        HasMagic(file) && file.Length >= 100 && PageSize(file) is >= 512 and <= 65536 && int.IsPow2(PageSize(file));

    static int PageSize(byte[] file) =>
        BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16)) switch
        {
            1 => 65536,
            var size => size,
        };

    static bool HasMagic(byte[] file) => file.Length >= 16 && file.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8);

    /// <summary>
    /// The ids of the rows whose text runs on over pages that are not theirs alone: a page that their chain of pages
    /// meets twice or that another row's chain meets too, a page of rows, a free page, one past the file's end, or a
    /// chain that goes on past their text. SQLite reads such a row without an error, but with its own text repeated or
    /// with another's, so which of two rows that share a page holds its own text cannot be told.
    /// </summary>
    public HashSet<string> IdsOnSharedPages()
    {
        var leaves = Leaves.ToHashSet();
        var owners = new Dictionary<long, int>();
        var ids = new List<string?>();
        var shared = new HashSet<int>();
        foreach (var leaf in Leaves)
        {
            var page = _file.AsSpan((int)((leaf - 1) * _pageSize), _pageSize);
            var cells = BinaryPrimitives.ReadUInt16BigEndian(page[3..]);
            for (var cell = 0; cell < cells && 10 + 2 * cell <= _pageSize; cell++)
            {
                if (!ReadCell(page, BinaryPrimitives.ReadUInt16BigEndian(page[(8 + 2 * cell)..]), out var row))
                    continue;
                var owner = ids.Count;
                ids.Add(row.Id);
                var next = row.FirstOverflow;
                // Each step takes a page that no chain took before, so the walk ends within the file's pages.
                for (long n = 0; n < row.OverflowPages; n++)
                {
                    if (next < 1 || next > _pages || _free.Contains(next) || leaves.Contains(next))
                        break;
                    if (owners.TryGetValue(next, out var other))
                    {
                        shared.Add(other);
                        break;
                    }
                    owners[next] = owner;
                    next = BinaryPrimitives.ReadUInt32BigEndian(_file.AsSpan((int)((next - 1) * _pageSize)));
                }
                if (row.OverflowPages > 0 && next != 0)
                    shared.Add(owner);
            }
        }
        return [.. shared.Select(owner => ids[owner]).OfType<string>()];
    }

    readonly record struct Cell(string? Id, long FirstOverflow, long OverflowPages);

    /// <summary>Reads a cell of a page of rows: the id in its first column where that is a text, and its chain.</summary>
    bool ReadCell(ReadOnlySpan<byte> page, int at, out Cell cell)
    {
        cell = default;
        if (at < 8 || !ReadVarint(page, ref at, out var size) || !ReadVarint(page, ref at, out _))
            return false;
        if (size is < 0 or > int.MaxValue)
            return false;
        // How much of a row's text stays on its page, as the file format lays it out.
        long most = _usable - 35,
            least = (_usable - 12) * 32 / 255 - 23,
            local = size;
        if (size > most)
        {
            var fit = least + (size - least) % (_usable - 4);
            local = fit <= most ? fit : least;
        }
        var overflows = size > local;
        if (at + local + (overflows ? 4 : 0) > page.Length)
            return false;
        var text = page.Slice(at, (int)local);
        long first = overflows ? BinaryPrimitives.ReadUInt32BigEndian(page[(at + (int)local)..]) : 0;
        var count = overflows ? (size - local + _usable - 5) / (_usable - 4) : 0;
        cell = new Cell(FirstText(text), first, count);
        return true;
    }

    static string? FirstText(ReadOnlySpan<byte> record)
    {
        var at = 0;
        if (!ReadVarint(record, ref at, out var headerSize) || !ReadVarint(record, ref at, out var type))
            return null;
        if (type < 13 || type % 2 == 0 || headerSize < 1 || headerSize > record.Length)
            return null;
        var length = (type - 13) / 2;
        return headerSize + length <= record.Length
            ? Encoding.UTF8.GetString(record.Slice((int)headerSize, (int)length))
            : null;
    }

    /// <summary>Reads a number of one to nine bytes, of seven bits each but the ninth's eight.</summary>
    static bool ReadVarint(ReadOnlySpan<byte> bytes, ref int at, out long value)
    {
        value = 0;
        for (var n = 0; n < 9; n++)
        {
            if (at >= bytes.Length)
                return false;
            var b = bytes[at++];
            if (n == 8)
            {
                value = (value << 8) | b;
                return true;
            }
            value = (value << 7) | (long)(b & 0x7F);
            if (b < 0x80)
                return true;
        }
        return true;
    }
}
