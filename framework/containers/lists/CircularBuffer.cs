namespace CinderCore.DataStructures;

/// <summary>The last so many values pushed, read from the newest. Anything older, or never pushed, reads as the default value.</summary>
public sealed class CircularBuffer<BufferType>(int argSize, BufferType? argDefaultValue = default)
{
    private readonly BufferType?[] _buffer = [.. Enumerable.Repeat(argDefaultValue, argSize)];
    private readonly int _size = argSize;
    private readonly BufferType? _defaultValue = argDefaultValue;
    private int _head;

    public BufferType? this[int argIndex] => argIndex >= 0 && argIndex < _size ? _buffer[(_head + argIndex) % _size] : _defaultValue;

    public void Push(BufferType argValue)
    {
        if (_size > 0)
        {
            _head = (_head + _size - 1) % _size;
            _buffer[_head] = argValue;
        }
    }
}
