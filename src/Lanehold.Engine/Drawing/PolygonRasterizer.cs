namespace Lanehold.Engine;

/// <summary>
/// Exact-area polygon coverage: each edge deposits, per row, the signed area it adds to the
/// cells on its right; a running sum along the row then gives each pixel's coverage. Interior
/// pixels cost one addition, only cells an edge passes through cost more.
/// </summary>
internal sealed class PolygonRasterizer
{
    private float[] _deposits = new float[64];
    private int _originX, _originY, _width, _height, _stride;

    /// <summary>Starts a shape whose pixels lie in the canvas box [x0,x1) x [y0,y1).</summary>
    public void Begin(int x0, int y0, int x1, int y1)
    {
        _originX = x0; _originY = y0; _width = x1 - x0; _height = y1 - y0; _stride = _width + 2;
        int need = _stride * _height;
        if (_deposits.Length < need) _deposits = new float[Math.Max(need, _deposits.Length * 2)];
        else Array.Clear(_deposits, 0, need);
    }

    /// <summary>Adds one edge, in canvas pixels. Pieces beyond the box are clipped; pieces
    /// left of it become a vertical edge on the left border, so winding stays right.</summary>
    public void AddEdge(double x0, double y0, double x1, double y1)
    {
        x0 -= _originX; x1 -= _originX; y0 -= _originY; y1 -= _originY;
        if (y0 == y1 || (y0 <= 0 && y1 <= 0) || (y0 >= _height && y1 >= _height)) return;
        // clip to the rows of the box
        double dxdy = (x1 - x0) / (y1 - y0);
        if (y0 < 0) { x0 += (0 - y0) * dxdy; y0 = 0; }
        else if (y0 > _height) { x0 += (_height - y0) * dxdy; y0 = _height; }
        if (y1 < 0) { x1 += (0 - y1) * dxdy; y1 = 0; }
        else if (y1 > _height) { x1 += (_height - y1) * dxdy; y1 = _height; }
        // split where the edge crosses the left or right border, then clamp each piece
        Span<double> cuts = stackalloc double[4];
        int n = 0;
        cuts[n++] = 0;
        double dx = x1 - x0;
        if (dx != 0)
        {
            double ta = (0 - x0) / dx, tb = (_width - x0) / dx;
            if (ta > 0 && ta < 1) cuts[n++] = ta;
            if (tb > 0 && tb < 1) cuts[n++] = tb;
            if (n == 3 && cuts[1] > cuts[2]) (cuts[1], cuts[2]) = (cuts[2], cuts[1]);
        }
        cuts[n++] = 1;
        for (int i = 0; i + 1 < n; i++)
        {
            double ta = cuts[i], tb = cuts[i + 1];
            Line(ClampX(x0 + dx * ta), (float)(y0 + (y1 - y0) * ta),
                 ClampX(x0 + dx * tb), (float)(y0 + (y1 - y0) * tb));
        }
    }

    private float ClampX(double x) => (float)(x < 0 ? 0 : x > _width ? _width : x);

    private void Line(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1) return;
        float dir = 1f;
        if (y0 > y1) { (x0, x1) = (x1, x0); (y0, y1) = (y1, y0); dir = -1f; }
        float dxdy = (x1 - x0) / (y1 - y0);
        int ys = Math.Max(0, (int)y0);
        int ye = Math.Min(_height, (int)MathF.Ceiling(y1));
        for (int y = ys; y < ye; y++)
        {
            float ya = Math.Max(y, y0), yb = Math.Min(y + 1, y1);
            float dy = yb - ya;
            if (dy <= 0) continue;
            float xa = Math.Clamp(x0 + (ya - y0) * dxdy, 0, _width);
            float xb = Math.Clamp(x0 + (yb - y0) * dxdy, 0, _width);
            Cells(y * _stride, xa, xb, dy * dir);
        }
    }

    /// <summary>Deposits one row's piece of an edge running from xa to xb with signed height d.</summary>
    private void Cells(int row, float xa, float xb, float d)
    {
        float lo = Math.Min(xa, xb), hi = Math.Max(xa, xb);
        int i0 = (int)lo;
        var acc = _deposits;
        if (hi <= i0 + 1 || hi - lo < 1e-4f)
        {
            float xm = 0.5f * (lo + hi) - i0;
            acc[row + i0] += d * (1 - xm);
            acc[row + i0 + 1] += d * xm;
            return;
        }
        // coverage of cell i is d times the mean, along the edge, of the part of the cell right of it
        float inv = d / (hi - lo);
        int i1 = (int)MathF.Ceiling(hi);
        float prev = 0;
        for (int i = i0; i <= i1; i++)
        {
            float c = (RampIntegral(hi - i) - RampIntegral(lo - i)) * inv;
            acc[row + i] += c - prev;
            prev = c;
        }
    }

    // integral from 0 to s of clamp(1 - u, 0, 1) du
    private static float RampIntegral(float s) => s <= 0 ? s : s >= 1 ? 0.5f : s - 0.5f * s * s;

    /// <summary>Turns the deposits into coverage, kept as the larger of it and what the mask holds.</summary>
    public void Resolve(float[] mask, int maskStride, FillRule rule)
    {
        var acc = _deposits;
        for (int y = 0; y < _height; y++)
        {
            int row = y * _stride;
            int m = (_originY + y) * maskStride + _originX;
            float sum = 0;
            for (int x = 0; x < _width; x++)
            {
                sum += acc[row + x];
                float c = Math.Abs(sum);
                if (rule == FillRule.EvenOdd)
                {
                    c %= 2f;
                    if (c > 1f) c = 2f - c;
                }
                else if (c > 1f) c = 1f;
                if (c > 1f / 1024 && c > mask[m + x]) mask[m + x] = c;
            }
        }
    }
}
