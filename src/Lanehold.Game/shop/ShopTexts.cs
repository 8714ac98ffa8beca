/*
 * Pairs the English and Vietnamese wording of each label and leaves the choice to `Text` from
 * `Lang`; no wording is stored here. The arguments go English first, Vietnamese second, and both
 * are plain strings, so a swapped pair still compiles. `UpgradeBoardKit.LevelText` goes through
 * `LevelOf` to write a level.
 */
using Lanehold.Engine;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>The hub's and the settings board's own words, in Vietnamese on a Vietnamese device, else English.</summary>
public static class ShopTexts
{
    /// <summary>
    /// Being a getter, it calls `Text` again at each read, but a string already copied to a button
    /// stays as it was until it is set again.
    /// </summary>
    public static string Heroes => Text("Heroes", "Anh hùng");
    public static string Weapons => Text("Weapons", "Vũ khí");
    public static string Units => Text("Units", "Quân lính");
    public static string Towers => Text("Towers", "Tháp");
    public static string Exchange => Text("Exchange", "Đổi tiền");
    public static string Settings => Text("Settings", "Cài đặt");
    public static string Missions => Text("Missions", "Nhiệm vụ");
    public static string Gift => Text("Gift", "Quà");
    public static string GiftCode => Text("Gift code", "Mã quà");
    public static string Leaderboard => Text("Ranking", "Xếp hạng");
    public static string Rate => Text("Rate", "Đánh giá");
    public static string Daily => Text("Daily", "Hằng ngày");
    public static string Battle => Text("BATTLE", "CHIẾN ĐẤU");
    /// <summary>
    /// The bare word, without a trailing space: a 3 joined straight to it would read "Cấp3" in
    /// Vietnamese, so `LevelOf` keeps its own pair with the space.
    /// </summary>
    public static string Level => Text("Lv.", "Cấp");
    /// <summary>A level as the boards write it: "Lv.3", "Cấp 3".</summary>
    public static string LevelOf(int level) => Text("Lv.", "Cấp ") + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string Max => Text("MAX", "TỐI ĐA");
    public static string Stage => Text("Stage", "Màn");

    public static string Sound => Text("Sound", "Âm thanh");
    public static string On => Text("On", "Bật");
    public static string Off => Text("Off", "Tắt");
    public static string Close => Text("Close", "Đóng");
}
