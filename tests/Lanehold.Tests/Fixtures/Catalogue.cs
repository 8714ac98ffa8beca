using Lanehold.Engine;
using Lanehold.Game.App;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// Puts the game's sprites, rigs and templates back, fresh: a whole battle needs every entry, and other
/// tests change the process-wide catalogues.
/// </summary>
public static class Catalogue
{
    public static void Restore()
    {
        // an emptied sprite catalogue makes the set-up register everything again
        SpriteCatalog.Reset();
        GameSetup.Init();
    }
}
