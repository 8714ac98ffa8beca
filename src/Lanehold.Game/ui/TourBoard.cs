namespace Lanehold.Game.Ui;

/// <summary>The screens and boards whose controls the tour's hand can work.</summary>
public enum TourBoard { Shop, SelectMap, Battle, Win, HeroShop, WeaponShop, UnitShop }
