using Lanehold.Engine;

namespace Lanehold.Game.Ui.Options;

/// <summary>
/// A page of the options board, shown under its tab. <see cref="Build"/> fills the page's holder (a child
/// of the board's panel, centred on the area under the tabs, <see cref="OptionsBoard.ContentSize"/> big)
/// the first time the page is shown. Its parts read the keys only while
/// <see cref="OptionsBoard.TakesKeysFor"/> says the page is in front.
/// </summary>
public sealed record OptionsPage(string Id, Func<string> Title, Action<OptionsBoard, GameObject> Build);
