namespace Lanehold.Game.State;

/// <summary>What became of a request to bind a key: done, or refused with the reason the player reads.</summary>
public readonly record struct BindResult(bool Done, string Message)
{
    public static readonly BindResult Bound = new(true, "");
    public static BindResult Refused(string message) => new(false, message);
}
