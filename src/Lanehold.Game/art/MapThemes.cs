/*
 * Lists the six map looks in page order. MapSprites.Register takes the index as the page number,
 * which goes into the sprite's name and the painter's seeds, so moving an entry changes which page
 * shows it and how its scenery falls.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art;

public static class MapThemes
{
    public static readonly MapTheme[] All =
    {
        new(0x8fd060, 0x4e9a3a, 0xe8d29a, 0x8a6a3a, 0x5a3a1a, MapDecoration.Tree, MapDecoration.Bush, 0xffe070),
        new(0xf2d48a, 0xd49a50, 0xfff0c8, 0xa8743a, 0x6a4220, MapDecoration.Cactus, MapDecoration.Dune, 0xff9a40),
        new(0xeef6ff, 0xb4cce4, 0xfafcff, 0x7a92b0, 0x3a4a6a, MapDecoration.Pine, MapDecoration.SnowRock, 0x8adcff),
        new(0x7a9a5a, 0x3e5a3a, 0xb8a87a, 0x4a4030, 0x2a3a22, MapDecoration.Pool, MapDecoration.Reed, 0xb0ff70),
        new(0x8a5a4a, 0x3a2424, 0x6a5048, 0x201010, 0x2a1410, MapDecoration.Rock, MapDecoration.Lava, 0xff7a20),
        new(0x5a5a7a, 0x24243a, 0x8a86a0, 0x1a1a2a, 0x141424, MapDecoration.DeadTree, MapDecoration.Crystal, 0xc07aff),
    };
}
