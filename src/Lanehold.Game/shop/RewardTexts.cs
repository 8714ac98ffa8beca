using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.State;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>The words of the daily reward, receipt and mission boards, in English and Vietnamese.</summary>
public static class RewardTexts
{
    public static string DailyTitle => T("DAILY REWARD", "QUÀ HẰNG NGÀY");
    public static string DailyHint => T("Come back each day to unlock the next reward", "Quay lại mỗi ngày để mở quà tiếp theo");
    public static string Day(int index) => T("Day ", "Ngày ") + (index + 1);
    public static string Claim => T("Claim", "Nhận");
    public static string Claimed => T("Claimed", "Đã nhận");
    public static string Locked => T("Locked", "Chưa mở");
    public static string Close => T("Close", "Đóng");

    public static string ReceiptTitle => T("REWARD", "PHẦN THƯỞNG");
    public static string Ok => "OK";

    public static string MissionTitle => T("MISSIONS", "NHIỆM VỤ");
    public static string MissionHint => T("Wheel or ↑ ↓ to scroll", "Lăn chuột hoặc ↑ ↓ để cuộn");

    /// <summary>What a day of the calendar gives, as its card says.</summary>
    public static string DailyLabel(DailyCalendar.Reward r) => r.What switch
    {
        DailyCalendar.Payout.WeaponLevel => "Tremor " + T("+1 Lv", "+1 cấp"),
        DailyCalendar.Payout.Hero => GameManager.nameHero[2],
        _ => r.Number.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
