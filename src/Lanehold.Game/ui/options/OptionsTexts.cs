/*
 * Supplies the wording of the options board and its quit prompts as pairs of English and
 * Vietnamese strings. Nothing is stored: each member is a property that calls Text again on every
 * read, so a label follows the language only if its reader asks again, and a string kept by the
 * caller keeps its old words. The help lines also depend on Input.LastDevice and on the key
 * constants of OptionsBoard, so they have to be read again when the player moves between keyboard
 * and pad.
 */
using Lanehold.Engine;
using Lanehold.Game.State;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Ui.Options;

/// <summary>The options board's words, in English and Vietnamese.</summary>
public static class OptionsTexts
{
    public static string Title => Text("OPTIONS", "TÙY CHỌN");
    public static string Sound => Text("Sound", "Âm thanh");
    public static string Master => Text("Master volume", "Âm lượng chung");
    public static string Music => Text("Music", "Nhạc nền");
    public static string Effects => Text("Effects", "Hiệu ứng");
    public static string Display => Text("Display", "Hiển thị");
    public static string WindowSize => Text("Window size", "Cỡ cửa sổ");
    public static string VSync => Text("VSync", "Đồng bộ dọc");
    public static string FrameCap => Text("Frame cap", "Giới hạn FPS");
    public static string Language => Text("Language", "Ngôn ngữ");
    public static string PauseOnFocus => Text("Pause when away", "Dừng khi rời đi");
    public static string MuteOnFocus => Text("Mute when away", "Tắt tiếng khi rời");
    public static string Shake => Text("Screen shake", "Rung màn hình");
    public static string ReduceFlashes => Text("Reduce flashes", "Giảm chớp sáng");
    public static string BarShapes => Text("Bar shapes", "Hình thanh máu");

    public static string On => Text("On", "Bật");
    public static string Off => Text("Off", "Tắt");
    public static string Windowed => Text("Windowed", "Cửa sổ");
    public static string Borderless => Text("Borderless", "Không viền");
    public static string Exclusive => Text("Full screen", "Toàn màn hình");
    public static string DisplayRate => Text("Display rate", "Theo màn hình");
    /// <summary>
    /// The Vietnamese says "no limit" in full; the bare "Không" is what No returns, so shortening
    /// this one would make the two read alike.
    /// </summary>
    public static string NoCap => Text("None", "Không giới hạn");
    public static string System => Text("System", "Theo hệ thống");
    public static string Current => Text("current", "hiện tại");

    public static string General => Text("General", "Chung");
    public static string Reset => Text("Reset", "Mặc định");
    public static string Close => Text("Close", "Đóng");
    public static string ResetQuestion => Text("Put every option back to its default?", "Đưa mọi tùy chọn về mặc định?");
    public static string Yes => Text("Yes", "Đồng ý");
    public static string No => Text("No", "Không");
    // the help lines name the player's confirm and back, or the pad's buttons while the pad is in use
    private static string Confirm => KeyNames.Short(Input.LastDevice == InputDevice.Pad ? OptionsBoard.PadActivate : OptionsBoard.Activate);
    /// <summary>
    /// The name is looked up from the board's own constant, so moving the close key there changes
    /// the help lines with it.
    /// </summary>
    private static string Back => KeyNames.Short(Input.LastDevice == InputDevice.Pad ? OptionsBoard.PadClose : OptionsBoard.CloseKey);
    private static bool Pad => Input.LastDevice == InputDevice.Pad;

    /// <summary>
    /// Two choices are nested: Pad picks the layout, then Text picks the language, which makes four
    /// strings to keep in step. The key names are put into both languages unchanged.
    /// </summary>
    public static string Hint => Pad
        ? Text($"D-pad ↑ ↓ choose   ← → change   {Confirm} next value   LB RB pages   {Back} close",
            $"D-pad ↑ ↓ chọn   ← → đổi   {Confirm} giá trị kế   LB RB trang   {Back} đóng")
        : Text($"↑ ↓ choose   ← → change   {Confirm} next value   {Back} close",
            $"↑ ↓ chọn   ← → đổi   {Confirm} giá trị kế   {Back} đóng");

    /// <summary>
    /// The keyboard wording names only Tab and the close key, while the pad wording also names the
    /// confirm button.
    /// </summary>
    public static string PageHint => Pad
        ? Text($"D-pad move   {Confirm} choose   LB RB pages   {Back} close", $"D-pad di chuyển   {Confirm} chọn   LB RB trang   {Back} đóng")
        : Text($"Tab next page   {Back} close", $"Tab trang kế   {Back} đóng");

    public static string QuitToDesktop => Text("Quit to desktop", "Thoát ra màn hình");
    public static string QuitQuestion => Text("Leave the battle and quit the game?", "Rời trận đấu và thoát trò chơi?");
    public static string Quit => Text("Quit", "Thoát");
    /// <summary>
    /// The same words as Title in ordinary case, so a rewording has to be made in both.
    /// </summary>
    public static string Options => Text("Options", "Tùy chọn");
}
