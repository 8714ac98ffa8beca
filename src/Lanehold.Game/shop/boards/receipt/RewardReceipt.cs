using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>
/// Places the receipt pop-up of a reward ("Shop/BG_Receive") and tells it what was received; it reads the
/// kind and amount at its set-up.
/// </summary>
public static class RewardReceipt
{
    public const string Path = RewardReceiptBoard.Path;

    public static GameObject? Place(int kind, int number)
    {
        // the reward is already paid: a build without the pop-up must not lose it by failing here
        if (!Resources.Has(Path))
        {
            Platform.Log?.Invoke($"receipt: no template \"{Path}\"; the reward was paid without a pop-up");
            return null;
        }
        var receipt = Component.Instantiate(Path, Vector3.Zero);
        if (receipt.GetComponent<RewardReceiptBoard>() is { } shown)
        {
            shown.Kind = kind;
            shown.Amount = number;
        }
        return receipt;
    }

    /// <summary>The kind and amount a placed receipt was told; (-1, -1) when it is not a receipt.</summary>
    public static (int kind, int number) Read(GameObject receipt) =>
        receipt.GetComponent<RewardReceiptBoard>() is { } shown ? (shown.Kind, shown.Amount) : (-1, -1);
}
