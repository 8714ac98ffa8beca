namespace Lanehold.Game.State;

/// <summary>
/// Everything the player can bind a key or a pad button to. The names are stored in settings.json, so an
/// action keeps its name once shipped.
/// </summary>
public enum GameAction
{
    None,
    // the battle
    MoveLeft, MoveRight, MoveUp, MoveDown, Sword, Gun, Skill1, Skill2, Special, HealthPotion, PowerPotion,
    Card1, Card2, Card3, Card4, Pause, TrialYes, TrialNo,
    // every board, and the hub, the map and the start menu as well
    Confirm, Back,
    // the hub's buttons
    HeroBoard, WeaponBoard, UnitBoard, TowerBoard, ExchangeBoard, Settings, Missions, Gift, GiftCode, Leaderboard, Rate, ToBattle,
    // the map and its squad board
    NextPage, PreviousPage, UnitsTab, EnemiesTab, BuySlot,
    // the hero and weapon boards
    Upgrade, Pick, SwordsTab, GunsTab,
    // the hub's daily calendar button (added later than the hub's others, hence here)
    Daily,
}
