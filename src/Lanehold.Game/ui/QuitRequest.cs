namespace Lanehold.Game.Ui;

/// <summary>The player asked to leave the game; the app quits (saving as at a normal quit) once no scene change is pending.</summary>
public static class QuitRequest
{
    public static bool IsRequested { get; private set; }

    public static void Ask() => IsRequested = true;

    public static void Clear() => IsRequested = false;
}
