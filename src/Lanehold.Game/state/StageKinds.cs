namespace Lanehold.Game.State;

/// <summary>The stage kind follows from the index alone: every fifteenth a boss, every other fifth a destroy stage.</summary>
public static class StageKinds
{
    public static StageKind Of(int stage) =>
        stage % 15 == 14 ? StageKind.Boss
        : stage % 5 == 4 ? StageKind.Destroy
        : StageKind.Normal;

    public static bool IsBoss(int stage) => Of(stage) == StageKind.Boss;

    public static bool IsDestroy(int stage) => Of(stage) == StageKind.Destroy;
}
