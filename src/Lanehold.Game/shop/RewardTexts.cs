using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.State;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>The words of the daily reward, receipt and mission boards, in English and Vietnamese.</summary>
public static class RewardTexts
{
    public static string DailyTitle => Text("DAILY REWARD", "QUÀ HẰNG NGÀY");
    public static string DailyHint => Text("Come back each day to unlock the next reward", "Quay lại mỗi ngày để mở quà tiếp theo");
    public static string Day(int index) => Text("Day ", "Ngày ") + (index + 1);
    public static string Claim => Text("Claim", "Nhận");
    public static string Claimed => Text("Claimed", "Đã nhận");
    public static string Locked => Text("Locked", "Chưa mở");
    public static string Close => Text("Close", "Đóng");

    public static string ReceiptTitle => Text("REWARD", "PHẦN THƯỞNG");
    public static string Ok => "OK";

    public static string MissionTitle => Text("MISSIONS", "NHIỆM VỤ");
    public static string MissionHint => Text("Wheel or ↑ ↓ to scroll", "Lăn chuột hoặc ↑ ↓ để cuộn");

    /// <summary>What a day of the calendar gives, as its card says.</summary>
    public static string DailyLabel(DailyCalendar.Reward r) => r.What switch
    {
        DailyCalendar.Payout.WeaponLevel => "Tremor " + Text("+1 Lv", "+1 cấp"),
        DailyCalendar.Payout.Hero => Roster.HeroNames[2],
        _ => r.Number.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
