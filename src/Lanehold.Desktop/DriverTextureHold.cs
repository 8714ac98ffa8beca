using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The software GL driver keeps a texture that was drawn with until it reuses the command list that drew it,
/// even once the texture is unloaded: a scene change would otherwise fill the next scene's sheet while the last
/// scene's is still resident (in the battle up to 25 MB more at the change's peak). A few tiny drawings with
/// raylib's blank texture, each handed to the rasteriser, make it go round its lists until the memory is back.
/// They draw a transparent 4×4 square in a corner, which leaves every pixel as it was.
/// </summary>
public static class DriverTextureHold
{
    /// <summary>Rounds tried at most: the driver keeps a handful of lists, more when it is busy.</summary>
    private const int MostRounds = 8;

    /// <summary>Draws until the resident memory has fallen by most of <paramref name="bytes"/> (or the rounds run out).</summary>
    public static void LetGo(long bytes)
    {
        long target = Environment.WorkingSet - bytes * 3 / 4;
        Rlgl.DrawRenderBatchActive();
        // blended, so the square's nothing leaves the pixels under it exactly as they are
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        int rounds = 0;
        while (rounds < MostRounds && Environment.WorkingSet > target)
        {
            Raylib.DrawRectangle(0, 0, 4, 4, new Color(0, 0, 0, 0));
            Rlgl.DrawRenderBatchActive();
            GlFlush.Now();
            rounds++;
        }
    }
}
