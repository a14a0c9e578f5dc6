namespace LowTide.Engine;

/// <summary>
/// A list that may change while it is walked. Those who leave are passed over, and those who join wait for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> _members = [];
    int _walks;

    public int Count { get; private set; }

    public void Add(T member)
    {
        CloseGaps();
        _members.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index < 0) return;
        _members[index] = null;
        Count--;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this, _members.Count);
    }

    void CloseGaps()
    {
        if (_walks == 0 && Count < _members.Count) _members.RemoveAll(static member => member is null);
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int _index = -1;

        public readonly T Current => roster._members[_index]!;

        public bool MoveNext()
        {
            while (++_index < end)
                if (roster._members[_index] is not null) return true;
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
