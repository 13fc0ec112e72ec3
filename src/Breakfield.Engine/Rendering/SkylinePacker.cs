namespace Breakfield.Engine.Rendering;

/// <summary>
/// Places rectangles on a page of a fixed width, each as low on the page as it fits (rows counted
/// from the top): the packer keeps the skyline, the lowest free row of each run of columns, and puts
/// a rectangle where its bottom edge ends highest, the leftmost such place on a tie. Rectangles of
/// mixed sizes leave far less unused room than shelves would.
/// </summary>
public sealed class SkylinePacker
{
    private readonly List<(int X, int Y, int Width)> m_skyline = new();

    public SkylinePacker(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A page needs a positive size.");
        Width = width;
        Height = height;
        m_skyline.Add((0, 0, width));
    }

    public int Width { get; }

    /// <summary>The most rows the page may use.</summary>
    public int Height { get; }

    /// <summary>The rows used so far: the lowest bottom edge of any rectangle placed.</summary>
    public int Bottom { get; private set; }

    /// <summary>Finds a place for a <paramref name="w"/> × <paramref name="h"/> rectangle and takes it; false when the page has none.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        int best = -1, bestY = 0, bestBottom = int.MaxValue;
        for (int i = 0; i < m_skyline.Count; i++)
        {
            int left = m_skyline[i].X;
            if (left + w > Width) break;
            int top = 0;
            for (int j = i, covered = 0; covered < w; j++)
            {
                top = Math.Max(top, m_skyline[j].Y);
                covered = m_skyline[j].X + m_skyline[j].Width - left;
            }
            if (top + h > Height || top + h >= bestBottom) continue;
            (best, bestY, bestBottom) = (i, top, top + h);
        }
        if (best < 0) return false;
        x = m_skyline[best].X;
        y = bestY;
        Take(best, x, w, bestBottom);
        Bottom = Math.Max(Bottom, bestBottom);
        return true;
    }

    // The columns x .. x + w now end at row bottom: a new run replaces those it covers.
    private void Take(int index, int x, int w, int bottom)
    {
        int right = x + w;
        m_skyline.Insert(index, (x, bottom, w));
        int i = index + 1;
        while (i < m_skyline.Count && m_skyline[i].X < right)
        {
            var run = m_skyline[i];
            int end = run.X + run.Width;
            if (end <= right) m_skyline.RemoveAt(i);
            else
            {
                m_skyline[i] = (right, run.Y, end - right);
                break;
            }
        }
        // Neighbouring runs at one height are one run.
        for (int j = Math.Max(1, index); j < Math.Min(m_skyline.Count, index + 2); j++)
        {
            var (a, b) = (m_skyline[j - 1], m_skyline[j]);
            if (a.Y != b.Y) continue;
            m_skyline[j - 1] = (a.X, a.Y, a.Width + b.Width);
            m_skyline.RemoveAt(j);
            j--;
        }
    }
}
