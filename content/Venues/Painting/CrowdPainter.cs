using SkiaSharp;

namespace Ravok.Content;

/// <summary>Paints a venue's crowd: other people for every row, each in every pose, at the very size at which the row is seen.</summary>
public static class CrowdPainter
{
    public static SKBitmap Paint(CrowdStyle style, SKTypeface lettering)
    {
        var poses = Enum.GetValues<SpectatorPose>();
        var atlas = new SKBitmap(VenuePlan.CrowdRows[style.Rows - 1].AtlasEnd, poses.Length * VenuePlan.CrowdCellHeight);
        using var canvas = new SKCanvas(atlas);
        using var easel = new Easel(canvas, lettering, smooth: false);
        canvas.Clear();
        foreach (var row in VenuePlan.CrowdRows.Take(style.Rows))
        {
            for (int person = 0; person < VenuePlan.PeoplePerRow; person++)
            {
                var painter = new FanPainter(easel, Fan.Draw(easel, style), pixel: 1 / row.Scale);
                foreach (var pose in poses)
                {
                    int top = atlas.Height - (((int)pose + 1) * row.CellHeight);
                    var cell = SKRect.Create(row.AtlasX + (person * row.CellWidth), top, row.CellWidth, row.CellHeight);
                    canvas.Save();

                    // A clear line along the top keeps the waist in the next cell from showing there.
                    canvas.ClipRect(new SKRect(cell.Left, cell.Top + 1, cell.Right, cell.Bottom - 1));
                    easel.At(cell.MidX, cell.Bottom, new Vector2(row.Scale, -row.Scale), () => painter.Paint(pose));
                    canvas.Restore();
                }
            }
        }

        return atlas;
    }
}
