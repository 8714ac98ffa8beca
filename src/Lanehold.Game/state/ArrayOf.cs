namespace Lanehold.Game.State;

public static class ArrayOf
{
    /// <summary>An array of that length with every entry set to the value.</summary>
    public static int[] Filled(int length, int value)
    {
        var a = new int[length];
        Array.Fill(a, value);
        return a;
    }
}
