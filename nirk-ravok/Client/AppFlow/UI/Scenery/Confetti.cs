/*
 * Works out each scrap afresh from the clock and its index, so no positions are kept between one
 * mesh and the next. A scrap is four corners and two triangles, swaying and turning as it falls.
 */
namespace NIRK.Ravok.Game;

/// <summary>Scraps of coloured paper that flutter down through its rectangle for ever.</summary>
public sealed class Confetti : MeshGraphic
{
    private const int Scraps = 90;
    private const float ScrapSize = 2;
    private const float SwayReach = 8;

    // Multiples of an irrational number spread evenly without ever forming rows.
    private const float Spread = 0.618034f;
    private const float Stagger = 0.414214f;

    private static readonly Color[] s_colors = [Palette.Gold4, Palette.Red4, Palette.Teal4, Palette.White, Palette.Purple4];

    protected override void Populate(UIMesh mesh)
    {
        var area = RectTransform.Rect;
        float now = (float)World.Time.Now;
        for (int scrap = 0; scrap < Scraps; scrap++)
        {
            // Seven speeds, from 0.12 to 0.21 of the height per second, so a fall takes between
            // about 8 and 5 seconds.
            float screensPerSecond = 0.12f + (scrap % 7 * 0.015f);
            // The remainder sends a scrap that reaches the bottom back to the top.
            float fallen = ((scrap * Stagger) + (now * screensPerSecond)) % 1;
            var (sway, flip) = MathF.SinCos((now * 4) + scrap);
            var centre = new Vector2(area.X + (scrap * Spread % 1 * area.Width) + (sway * SwayReach), area.YMax - (fallen * area.Height));
            var (across, along) = (new Vector2(ScrapSize, sway), new Vector2(-sway, ScrapSize * flip));
            // Taken before the corners are added, as the triangles count from it.
            int first = mesh.VertexCount;
            foreach (var corner in (ReadOnlySpan<Vector2>)[-across - along, across - along, across + along, along - across])
            {
                mesh.AddVertex(new UIVertex(centre + corner, s_colors[scrap % s_colors.Length]));
            }

            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }
    }
}
