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
    public static string NoCap => Text("None", "Không giới hạn");
    public static string System => Text("System", "Theo hệ thống");
    public static string Current => Text("current", "hiện tại");

    public static string General => Text("General", "Chung");
    public static string Reset => Text("Reset", "Mặc định");
    public static string Close => Text("Close", "Đóng");
    public static string ResetQuestion => Text("Put every option back to its default?", "Đưa mọi tùy chọn về mặc định?");
    public static string Yes => Text("Yes", "Đồng ý");
    public static string No => Text("No", "Không");
    public static string Hint => Text("↑ ↓ choose   ← → change   Enter next value   Esc close",
        "↑ ↓ chọn   ← → đổi   Enter giá trị kế   Esc đóng");

    public static string PageHint => Text("Tab next page   Esc close", "Tab trang kế   Esc đóng");

    public static string QuitToDesktop => Text("Quit to desktop", "Thoát ra màn hình");
    public static string QuitQuestion => Text("Leave the battle and quit the game?", "Rời trận đấu và thoát trò chơi?");
    public static string Quit => Text("Quit", "Thoát");
    public static string Options => Text("Options", "Tùy chọn");
}
