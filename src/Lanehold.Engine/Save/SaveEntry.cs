namespace Lanehold.Engine;

/// <summary>One stored value: a whole number or an array of whole numbers.</summary>
public readonly struct SaveEntry
{
    public readonly int Number;
    public readonly int[]? Array;
    public SaveEntry(int number) { Number = number; Array = null; }
    public SaveEntry(int[] array) { Number = 0; Array = array; }
}
