using Lanehold.Engine;
using static Lanehold.Engine.Key;
using A = Lanehold.Game.State.GameAction;
using S = Lanehold.Game.State.ControlScreen;

namespace Lanehold.Game.State;

/// <summary>
/// Every bindable action with its default key and pad button, in the order the controls board lists them,
/// and the fixed keys each screen keeps for itself (numbered choices, the stage grid, list scrolling).
/// </summary>
public static class ControlTable
{
    public static readonly ControlRow[] Rows =
    {
        new(A.MoveLeft, S.Battle, "Move left", "Sang trái", Key.A, None, Left),
        new(A.MoveRight, S.Battle, "Move right", "Sang phải", D, None, Right),
        new(A.MoveUp, S.Battle, "Move up", "Lên trên", W, None, Up),
        new(A.MoveDown, S.Battle, "Move down", "Xuống dưới", Key.S, None, Down),
        new(A.Sword, S.Battle, "Sword", "Kiếm", J, PadA),
        new(A.Gun, S.Battle, "Gun", "Súng", K, PadX),
        new(A.Skill1, S.Battle, "First skill", "Kỹ năng 1", U, PadLeftBumper),
        new(A.Skill2, S.Battle, "Second skill", "Kỹ năng 2", I, PadRightBumper),
        new(A.Special, S.Battle, "Special skill", "Tuyệt kỹ", L, PadY),
        new(A.HealthPotion, S.Battle, "Healing potion", "Bình máu", H, PadLeftTrigger),
        new(A.PowerPotion, S.Battle, "Attack potion", "Bình sức mạnh", P, PadRightTrigger),
        new(A.Card1, S.Battle, "Unit card 1", "Thẻ lính 1", Digit1, PadLeft),
        new(A.Card2, S.Battle, "Unit card 2", "Thẻ lính 2", Digit2, PadUp),
        new(A.Card3, S.Battle, "Unit card 3", "Thẻ lính 3", Digit3, PadRight),
        new(A.Card4, S.Battle, "Unit card 4", "Thẻ lính 4", Digit4, PadDown),
        new(A.Pause, S.Battle, "Pause", "Tạm dừng", Escape, PadStart),
        new(A.TrialYes, S.Battle, "Weapon trial: take it", "Dùng thử: nhận", Y, PadBack),
        new(A.TrialNo, S.Battle, "Weapon trial: leave it", "Dùng thử: bỏ qua", N, PadB),

        new(A.Confirm, S.Boards, "Confirm", "Đồng ý", Enter, PadA),
        new(A.Back, S.Boards, "Back, close a board", "Quay lại, đóng bảng", Escape, PadB),

        new(A.HeroBoard, S.Hub, "Heroes", "Anh hùng", H, None),
        new(A.WeaponBoard, S.Hub, "Weapons", "Vũ khí", W, None),
        new(A.UnitBoard, S.Hub, "Units", "Lính", U, None),
        new(A.TowerBoard, S.Hub, "Towers", "Tháp", T, None),
        new(A.ExchangeBoard, S.Hub, "Exchange", "Đổi", E, None),
        new(A.Settings, S.Hub, "Settings", "Cài đặt", Key.S, PadStart),
        new(A.Missions, S.Hub, "Missions", "Nhiệm vụ", M, None),
        new(A.Gift, S.Hub, "Gift", "Quà", G, None),
        new(A.GiftCode, S.Hub, "Gift code", "Mã quà tặng", C, None),
        new(A.Leaderboard, S.Hub, "Ranking", "Xếp hạng", L, None),
        new(A.Rate, S.Hub, "Rate the game", "Đánh giá", R, None),
        new(A.Daily, S.Hub, "Daily rewards", "Quà hằng ngày", D, None),
        new(A.ToBattle, S.Hub, "To battle", "Chiến đấu", B, PadY, Space),

        new(A.NextPage, S.Map, "Next map page", "Trang bản đồ sau", Right, PadRightBumper),
        new(A.PreviousPage, S.Map, "Previous map page", "Trang bản đồ trước", Left, PadLeftBumper),
        new(A.UnitsTab, S.SquadBoard, "Squad: units tab", "Đội hình: lính", U, PadLeftBumper),
        new(A.EnemiesTab, S.SquadBoard, "Squad: enemies tab", "Đội hình: quái", E, PadRightBumper),
        new(A.BuySlot, S.SquadBoard, "Squad: buy a slot", "Đội hình: mua ô", B, PadX),

        new(A.Upgrade, S.ItemBoard, "Hero, weapon: upgrade or buy", "Nâng cấp hoặc mua", U, PadY),
        new(A.Pick, S.ItemBoard, "Hero, weapon: pick or equip", "Chọn hoặc trang bị", P, PadX),
        new(A.SwordsTab, S.ItemBoard, "Weapons: swords tab", "Vũ khí: kiếm", Q, PadLeftBumper),
        new(A.GunsTab, S.ItemBoard, "Weapons: guns tab", "Vũ khí: súng", E, PadRightBumper),
    };

    private static readonly Key[] Digits = { Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9 };
    private static readonly Key[] DPad = { PadUp, PadDown, PadLeft, PadRight };

    /// <summary>
    /// Keys a screen keeps for its own fixed controls, with what they do there; no action of that screen may
    /// take them. Confirm and back work on every board, so they keep clear of every board's fixed keys; away
    /// from the battle the d-pad moves the focus between buttons.
    /// </summary>
    public static readonly (ControlScreen screen, Key[] keys, string english, string vietnamese)[] Reserved =
    {
        (S.Boards, Digits, "the numbered choices of boards", "các lựa chọn đánh số"),
        (S.Boards, new[] { Up, Down, Home, End }, "scrolling lists", "cuộn danh sách"),
        (S.Boards, new[] { Space, Q, Key.R, Key.S, M, Y, N, W, E, O, Backspace, Delete, F2, F10 }, "the fixed buttons of boards", "các nút cố định của bảng"),
        (S.ItemBoard, Digits, "the numbered choices of boards", "các lựa chọn đánh số"),
        (S.SquadBoard, Digits, "the numbered choices of boards", "các lựa chọn đánh số"),
        (S.SquadBoard, new[] { Space, Y, N }, "the fixed buttons of boards", "các nút cố định của bảng"),
        (S.Boards, new[] { Tab, Left, Right, PadLeftBumper, PadRightBumper }, "the options board's own keys", "các phím của bảng tùy chọn"),
        (S.Map, new[] { Digit1, Digit2, Digit3, Digit4, Digit5, Q, W, E, Key.R, T, Key.A, Key.S, D, F, G }, "the stage keys of the map", "phím chọn màn"),
        (S.Boards, DPad, "moving between buttons", "di chuyển giữa các nút"),
        (S.Hub, DPad, "moving between buttons", "di chuyển giữa các nút"),
        (S.Map, DPad, "moving between buttons", "di chuyển giữa các nút"),
        (S.ItemBoard, DPad, "moving between buttons", "di chuyển giữa các nút"),
        (S.SquadBoard, DPad, "moving between buttons", "di chuyển giữa các nút"),
    };

    public static ControlRow Row(GameAction action)
    {
        foreach (var r in Rows) if (r.Action == action) return r;
        throw new ArgumentOutOfRangeException(nameof(action), action, "not a bindable action");
    }

    /// <summary>
    /// True when keys of the two screens work at the same time. Confirm and back work on every screen but the
    /// battle's, which has its own pause; a board holds the keys while open, so boards do not meet each other
    /// or the screen beneath them.
    /// </summary>
    public static bool Meet(ControlScreen a, ControlScreen b) =>
        a == b || a == S.Boards && b != S.Battle || b == S.Boards && a != S.Battle;
}
