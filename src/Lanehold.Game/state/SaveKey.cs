namespace Lanehold.Game.State;

/// <summary>
/// One saved field: its key (the field's name), whether it is a number or an array of a
/// fixed length, how to read and write the field, and the range its values must keep.
/// </summary>
public sealed class SaveKey
{
    public string Name { get; }
    /// <summary>Length of the array, or 0 for a single number.</summary>
    public int Length { get; }
    public bool IsArray => Length > 0;

    private readonly ValueRange[] _ranges;
    private readonly Func<int>? _getInt;
    private readonly Action<int>? _setInt;
    private readonly Func<int[]>? _getArray;
    private readonly Action<int[]>? _setArray;

    private SaveKey(string name, int length, ValueRange[] ranges,
        Func<int>? getInt, Action<int>? setInt, Func<int[]>? getArray, Action<int[]>? setArray)
    {
        Name = name;
        Length = length;
        _ranges = ranges;
        _getInt = getInt;
        _setInt = setInt;
        _getArray = getArray;
        _setArray = setArray;
    }

    public static SaveKey Number(string name, Func<int> get, Action<int> set, ValueRange range) =>
        new(name, 0, new[] { range }, get, set, null, null);

    /// <summary>An array; one range for every entry, or one range per entry.</summary>
    public static SaveKey Array(string name, int length, Func<int[]> get, Action<int[]> set, params ValueRange[] ranges)
    {
        if (ranges.Length != 1 && ranges.Length != length)
            throw new ArgumentException($"\"{name}\" needs one range or {length}", nameof(ranges));
        return new(name, length, ranges, null, null, get, set);
    }

    /// <summary>The range of entry <paramref name="index"/> (0 for a number).</summary>
    public ValueRange RangeOf(int index) => _ranges.Length == 1 ? _ranges[0] : _ranges[index];

    public int GetInt() => _getInt!();
    public void SetInt(int value) => _setInt!(value);
    public int[] GetArray() => _getArray!();
    public void SetArray(int[] value) => _setArray!(value);
}
