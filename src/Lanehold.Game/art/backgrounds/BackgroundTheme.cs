namespace Lanehold.Game.Art.Backgrounds;

/// <summary>The look of one battlefield: colours of each layer and what grows on it.</summary>
public sealed record BackgroundTheme(
    string Name,
    uint FarTop, uint FarBottom, uint FarSnow,
    uint MidTop, uint MidBottom,
    uint VergeTop, uint VergeBottom,
    uint RoadTop, uint RoadBottom, uint RoadStone,
    uint FrontTop, uint FrontBottom,
    uint Accent, Scenery Scenery, float FarHeight, bool Glow)
{
    /// <summary>The five battlefields, by background index (template "UIGamePlay/Map" + (index + 1)).</summary>
    public static readonly BackgroundTheme[] All =
    {
        new("Map1", 0x7fb2d8, 0x5b8fb8, 0xe8f4ff, 0x4f9a48, 0x2f6b34, 0x79c25a, 0x4f9640, 0xc9a46a, 0xa47c48, 0x8a6a40, 0x3f7a36, 0x27502a, 0xffe36a, Scenery.Trees, 0.55f, false),
        new("Map2", 0xd59a62, 0xb06a3e, 0xf0c890, 0xc98a4a, 0x9a5a2e, 0xe8c27a, 0xc99a52, 0xe0b878, 0xc0904e, 0xa0703a, 0xb27a40, 0x7a4a22, 0x5aa040, Scenery.Cacti, 0.7f, false),
        new("Map3", 0x9fb8d8, 0x7088b0, 0xffffff, 0x5a7a8a, 0x34505e, 0xeef6ff, 0xc8d8ea, 0xb4c4d4, 0x8a9cb0, 0x6a7c90, 0xdde9f5, 0xa8bcd2, 0xffffff, Scenery.Pines, 0.9f, false),
        new("Map4", 0x4a2434, 0x2a121e, 0xff6a20, 0x3a1e22, 0x1e0e12, 0x5a4440, 0x3a2a28, 0x4a3a3a, 0x2c2222, 0xff5a10, 0x2a1c1c, 0x140c0c, 0xff7a20, Scenery.DeadTrees, 0.85f, true),
        new("Map5", 0x3a3a62, 0x22224a, 0x8a8ac8, 0x2e2e48, 0x1a1a30, 0x4a5a4a, 0x2e3a32, 0x6a6a78, 0x4a4a58, 0x3a3a48, 0x2a3228, 0x141a14, 0x9affc8, Scenery.Graves, 0.6f, true),
    };
}
