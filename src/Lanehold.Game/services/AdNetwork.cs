/*
 * Selects which network's client a kit returns; shows try Secondary first.
 */
namespace Lanehold.Game.Services;

public enum AdNetwork { Primary, Secondary }
