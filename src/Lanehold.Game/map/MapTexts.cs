/*
 * Supplies display strings, mostly by passing an English and a Vietnamese version to Text and
 * returning its result. The properties are computed on each read, so a caller that stores a string
 * keeps the one it got at that moment. The methods build theirs from a stage, a page, a counter or
 * the input device. Stage and page arguments count from zero and are shown counting from one.
 */
using Lanehold.Engine;
using Lanehold.Game.State;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Map;

/// <summary>The texts of the menu, the map and the squad board, in English and Vietnamese.</summary>
public static class MapTexts
{
    /// <summary>
    /// The game's name bypasses Text, so it is the same in both languages.
    /// </summary>
    public static string Title => "Lanehold";
    public static string Tagline => Text("Hold the lane. Guard the keep.", "Giữ vững chiến tuyến, bảo vệ thành trì.");
    public static string Start => Text("Start", "Bắt đầu");
    public static string Loading => Text("Loading...", "Đang tải...");
    public static string Shop => Text("Shop", "Cửa hàng");
    public static string Squad => Text("Squad", "Đội hình");
    public static string Units => Text("Units", "Quân lính");
    public static string Enemies => Text("Enemies", "Kẻ thù");
    public static string Slots => Text("Slots", "Ô đồng đội");
    public static string BuySlot => Text("+1 slot", "+1 ô");
    public static string Yes => Text("Yes", "Đồng ý");
    public static string No => Text("No", "Không");
    public static string Boss => Text("BOSS", "TRÙM");
    /// <summary>
    /// The 90 is written into both strings, matching six map names of fifteen stages each; it does
    /// not follow a change in the campaign's length.
    /// </summary>
    public static string AllCleared => Text("All 90 stages cleared!", "Đã vượt qua cả 90 màn!");

    /// <summary>
    /// The price is plain text in both languages, so a different cost has to be edited here as
    /// well.
    /// </summary>
    public static string Question => Text("Spend 100 gems on one more squad slot?",
        "Bạn muốn dùng 100 ngọc để có thêm một ô quân lính?");

    public static string StageNumber(int index) => Text("Stage ", "Màn ") + (index + 1);

    /// <summary>
    /// The switch binds tighter than the plus signs, so it picks the name from the page alone and
    /// the result is then appended: page 2 gives "Map 3 · Frostpeak Pass". The last name serves
    /// page 5 and any other value without a case.
    /// </summary>
    public static string MapName(int page) => Text("Map ", "Bản đồ ") + (page + 1) + " · " + page switch
    {
        0 => Text("Greenwood Vale", "Thung Lũng Rừng Xanh"),
        1 => Text("Sunscorch Dunes", "Đồi Cát Nắng Cháy"),
        2 => Text("Frostpeak Pass", "Đèo Núi Băng"),
        3 => Text("Mirewood Marsh", "Đầm Lầy Rừng Rậm"),
        4 => Text("Emberfall Crags", "Vách Núi Lửa"),
        _ => Text("Shadow Citadel", "Thành Trì Bóng Tối"),
    };

    /// <summary>
    /// Stage kinds other than Boss and Destroy fall through to the general goal, so a newly added
    /// kind gets that wording until it has its own case.
    /// </summary>
    public static string Goal(int stage) => StageKinds.Of(stage) switch
    {
        StageKind.Boss => Text("Defeat the boss!", "Tiêu diệt trùm!"),
        StageKind.Destroy => Text("Destroy the enemy base!", "Phá hủy căn cứ địch!"),
        _ => Text("Defeat the enemy wave or destroy their base!", "Đánh bại đợt quân địch hoặc phá căn cứ của chúng!"),
    };

    /// <summary>A tip for the loading screen, the same one for a while of play.</summary>
    public static string Tip(int n) => (n % 4) switch
    {
        0 => Text("Tip: pick your squad before each battle — the picks are kept for the next one.", "Mẹo: chọn đội hình trước mỗi trận — lựa chọn được giữ cho trận sau."),
        1 => Text("Tip: every fifteenth stage a boss waits at the end of the map.", "Mẹo: cứ mười lăm màn lại có một trùm chờ ở cuối bản đồ."),
        2 => Text("Tip: keep your base healthy — it decides the stars you earn.", "Mẹo: giữ căn cứ thật khỏe — nó quyết định số sao bạn nhận."),
        _ => Text("Tip: more slots let you take more kinds of units into battle.", "Mẹo: thêm ô giúp bạn mang nhiều loại đồng đội hơn vào trận."),
    };

    /// <summary>The map's help line, naming the player's keys, or the pad's buttons while the pad is in use.</summary>
    public static string MapHint(bool pad)
    {
        string K(GameAction a) => KeyNames.Short(pad ? Bindings.Pad(a) : Bindings.Key(a));
        string pages = K(GameAction.PreviousPage) + " " + K(GameAction.NextPage);
        // Confirm is described differently per device: it plays the chosen stage on a pad but
        // opens the next stage on a keyboard. The keyboard's stage keys are literal text that
        // mirrors MapKeys.Stage, so the two must change together, while the other keys come from
        // the bindings.
        return pad
            ? Text($"D-pad or stick  choose a stage      {K(GameAction.Confirm)}  play      {pages}  turn the page      {K(GameAction.Back)}  shop",
                $"D-pad hoặc cần  chọn màn      {K(GameAction.Confirm)}  chơi      {pages}  lật trang      {K(GameAction.Back)}  cửa hàng")
            : Text($"1–5 · Q–T · A–G  choose a stage      {K(GameAction.Confirm)}  next stage      {pages}  turn the page      {K(GameAction.Back)}  shop",
                $"1–5 · Q–T · A–G  chọn màn      {K(GameAction.Confirm)}  màn tiếp theo      {pages}  lật trang      {K(GameAction.Back)}  cửa hàng");
    }
}
