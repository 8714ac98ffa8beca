using Lanehold.Engine;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>The hub's and the settings board's own words, in Vietnamese on a Vietnamese device, else English.</summary>
public static class ShopTexts
{
    public static string Heroes => T("Heroes", "Anh hùng");
    public static string Weapons => T("Weapons", "Vũ khí");
    public static string Units => T("Units", "Quân lính");
    public static string Towers => T("Towers", "Tháp");
    public static string Exchange => T("Exchange", "Đổi tiền");
    public static string Settings => T("Settings", "Cài đặt");
    public static string Missions => T("Missions", "Nhiệm vụ");
    public static string Gift => T("Gift", "Quà");
    public static string GiftCode => T("Gift code", "Mã quà");
    public static string Leaderboard => T("Ranking", "Xếp hạng");
    public static string Rate => T("Rate", "Đánh giá");
    public static string Battle => T("BATTLE", "CHIẾN ĐẤU");
    public static string Level => T("Lv.", "Cấp");
    public static string Stage => T("Stage", "Màn");

    public static string SettingsTitle => T("SETTINGS", "CÀI ĐẶT");
    public static string Sound => T("Sound", "Âm thanh");
    public static string On => T("On", "Bật");
    public static string Off => T("Off", "Tắt");
    public static string Close => T("Close", "Đóng");
}
