/*
 * Turns a signed distance field into a triangle mesh. Wrap has Sample fill a grid of distances,
 * then walks the cells in rising index order and asks Crossing where the surface passes through
 * each one. Each new point is joined at once with those of earlier neighbours into quads. Grid
 * points and cells go by one flat index, and stride holds the step to the next along each axis.
 */
namespace Ravok.Content;

/// <summary>
/// Wraps clay in a fine mesh: one vertex in each grid cell that the surface crosses, and a quad across each crossed edge.
/// </summary>
public static class SurfaceNets
{
    private const int Block = 4;

    /// <summary>Seen from outside, the cross product of a triangle's first two edges points at the viewer.</summary>
    public static (List<Vector3> Points, List<int> Corners) Wrap(Clay clay, float cell)
    {
        var (min, max) = clay.Bounds;
        min -= new Vector3(1.5f * cell);
        // Rounds to whole blocks, which Sample relies on, and leaves room past the far side: a
        // span of 11.5 cells, near margin included, gives (11.5 + 3 + 4) / 4 = 4 blocks, or 16
        // points.
        int[] size = [.. Enumerable.Range(0, 3).Select(axis => Block * (int)((((max - min)[axis] / cell) + 3 + Block) / Block))];
        int[] stride = [1, size[0], size[0] * size[1]];
        float[] field = Sample(clay, min, cell, size);
        List<Vector3> points = [];
        List<int> corners = [];
        Dictionary<int, int> pointOfCell = [];
        for (int z = 0; z < size[2] - 1; z++)
        {
            for (int y = 0; y < size[1] - 1; y++)
            {
                for (int x = 0, index = (y * stride[1]) + (z * stride[2]); x < size[0] - 1; x++, index++)
                {
                    // The cheap test comes first, and also discards the points of a far block,
                    // whose shared sample exceeds 4.5 cells.
                    if (Math.Abs(field[index]) > 4 * cell || Crossing(field, index, stride) is not { } crossing)
                    {
                        continue;
                    }

                    pointOfCell[index] = points.Count;
                    points.Add(min + ((new Vector3(x, y, z) + crossing) * cell));
                    AddQuads(index);
                }
            }
        }

        return (points, corners);

        void AddQuads(int index)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                // The three other cells around this edge have lower indices, so their points are
                // already known. At the grid's rim the lookup finds no cell, and the quad is left
                // out.
                var (u, v) = (stride[(axis + 1) % 3], stride[(axis + 2) % 3]);
                if (field[index] < 0 != field[index + stride[axis]] < 0 && pointOfCell.TryGetValue(index - u, out int b)
                    && pointOfCell.TryGetValue(index - u - v, out int c) && pointOfCell.TryGetValue(index - v, out int d))
                {
                    int a = pointOfCell[index];
                    // The order flips with the sign at the low corner, so that triangles face from
                    // negative values towards positive ones.
                    corners.AddRange(field[index] < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
                }
            }
        }
    }

    // A block that is far from the surface takes one sample for all its points.
    private static float[] Sample(Clay clay, Vector3 min, float cell, int[] size)
    {
        float[] field = new float[size[0] * size[1] * size[2]];
        for (int block = 0; block < field.Length / (Block * Block * Block); block++)
        {
            var (across, up) = (size[0] / Block, size[1] / Block);
            var (x0, y0, z0) = (block % across * Block, block / across % up * Block, block / (across * up) * Block);
            float middle = clay.Distance(min + ((new Vector3(x0, y0, z0) + new Vector3((Block - 1) / 2f)) * cell));
            // A block's corner lies 1.5 * √3, about 2.6 cells, from its middle. Past 4.5 cells
            // each point is thus more than 1.9 from the surface, beyond a cell's diagonal of 1.73,
            // as long as Distance changes no faster than the position.
            bool far = Math.Abs(middle) > (Block + 0.5f) * cell;
            for (int point = 0; point < Block * Block * Block; point++)
            {
                var (x, y, z) = (x0 + (point % Block), y0 + (point / Block % Block), z0 + (point / (Block * Block)));
                field[x + (size[0] * (y + (size[1] * z)))] = far ? middle : clay.Distance(min + (new Vector3(x, y, z) * cell));
            }
        }

        return field;
    }

    private static Vector3? Crossing(float[] field, int index, int[] stride)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var (x, y, z) = (corner & 1, (corner >> 1) & 1, corner >> 2);
            int from = index + x + (y * stride[1]) + (z * stride[2]);
            for (int axis = 0; axis < 3; axis++)
            {
                if ((corner & (1 << axis)) == 0 && field[from] < 0 != field[from + stride[axis]] < 0)
                {
                    var point = new Vector3(x, y, z);
                    // The signs differ, so the divisor cannot be zero: values of -1 and 3 cross at
                    // -1 / (-1 - 3) = 0.25 of the edge.
                    point[axis] = field[from] / (field[from] - field[from + stride[axis]]);
                    sum += point;
                    count++;
                }
            }
        }

        return count > 0 ? sum / count : null;
    }
}
