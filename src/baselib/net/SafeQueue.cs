using System.Diagnostics.CodeAnalysis;

namespace Trellis.Base.Net;

/// <summary>A fixed ring of streams that any thread may use. One of its slots always stays free.</summary>
public class SafeQueue(int size)
{
    readonly Lock gate = new();
    readonly NetBitStream?[] _ObjectArray = new NetBitStream?[size];
    readonly int _Size = size;
    int _Head;
    int _Tail;

    /// <summary>Adds a stream at the end; false when the ring is full.</summary>
    public bool Push(NetBitStream obj)
    {
        lock (gate)
        {
            if (After(_Tail) == _Head)
                return false;

            _ObjectArray[_Tail] = obj;
            _Tail = After(_Tail);
            return true;
        }
    }

    /// <summary>Takes the oldest stream; false, with the argument untouched, when there is none.</summary>
    public bool Pop([NotNullWhen(true)] ref NetBitStream? obj)
    {
        lock (gate)
        {
            if (_Head == _Tail)
                return false;

            obj = TakeOldest();
            return true;
        }
    }

    /// <summary>Takes every stream, oldest first; false and null when there is none.</summary>
    public bool PopAll([NotNullWhen(true)] out NetBitStream[]? objs)
    {
        lock (gate)
        {
            objs = null;
            if (_Head == _Tail)
                return false;

            objs = new NetBitStream[Count()];
            for (var i = 0; i < objs.Length; i++)
                objs[i] = TakeOldest();
            return true;
        }
    }

    /// <summary>How many streams are waiting.</summary>
    public int Count()
    {
        lock (gate)
            return (_Tail - _Head + _Size) % _Size;
    }

    NetBitStream TakeOldest()
    {
        var oldest = _ObjectArray[_Head]!;
        _ObjectArray[_Head] = null;
        _Head = After(_Head);
        return oldest;
    }

    int After(int slot) => (slot + 1) % _Size;
}
