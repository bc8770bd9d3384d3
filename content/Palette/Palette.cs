// This file is compiled into both the content builder and the game, each with its own colour type.
#if CONTENT_BUILDER
using Swatch = SkiaSharp.SKColor;

namespace Ravok.Content;
#else
using Swatch = NIRK.Engine.Color;

namespace NIRK.Ravok.Game;
#endif

/// <summary>
/// The master palette: eight neutrals and eight ramps that run from 1 (shadow, leaning to purple) to 5 (light, leaning to yellow).
/// </summary>
public static partial class Palette
{
    public static readonly Swatch Ink = Rgb(0x0F0A1C);
    public static readonly Swatch Night = Rgb(0x1E1538);
    public static readonly Swatch Dusk = Rgb(0x34285A);
    public static readonly Swatch Slate = Rgb(0x524A7D);
    public static readonly Swatch Steel = Rgb(0x7F7BA5);
    public static readonly Swatch Silver = Rgb(0xB7B5CF);
    public static readonly Swatch Paper = Rgb(0xF0E3C8);
    public static readonly Swatch White = Rgb(0xFFFBF0);

    public static readonly Swatch Red1 = Rgb(0x4A0F35);
    public static readonly Swatch Red2 = Rgb(0x8C1740);
    public static readonly Swatch Red3 = Rgb(0xD62839);
    public static readonly Swatch Red4 = Rgb(0xF7604A);
    public static readonly Swatch Red5 = Rgb(0xFFA586);

    public static readonly Swatch Orange1 = Rgb(0x5C2230);
    public static readonly Swatch Orange2 = Rgb(0xA03E24);
    public static readonly Swatch Orange3 = Rgb(0xE56B1A);
    public static readonly Swatch Orange4 = Rgb(0xFF9A36);
    public static readonly Swatch Orange5 = Rgb(0xFFCB7D);

    public static readonly Swatch Gold1 = Rgb(0x63391F);
    public static readonly Swatch Gold2 = Rgb(0xA86A1C);
    public static readonly Swatch Gold3 = Rgb(0xE8A61C);
    public static readonly Swatch Gold4 = Rgb(0xFFD83D);
    public static readonly Swatch Gold5 = Rgb(0xFFF4A3);

    public static readonly Swatch Green1 = Rgb(0x14333A);
    public static readonly Swatch Green2 = Rgb(0x1C6342);
    public static readonly Swatch Green3 = Rgb(0x35A044);
    public static readonly Swatch Green4 = Rgb(0x7FD64B);
    public static readonly Swatch Green5 = Rgb(0xD2F58A);

    public static readonly Swatch Teal1 = Rgb(0x132E4D);
    public static readonly Swatch Teal2 = Rgb(0x12606F);
    public static readonly Swatch Teal3 = Rgb(0x14A098);
    public static readonly Swatch Teal4 = Rgb(0x43DCC0);
    public static readonly Swatch Teal5 = Rgb(0xB0FAE0);

    public static readonly Swatch Blue1 = Rgb(0x1B1A55);
    public static readonly Swatch Blue2 = Rgb(0x24379A);
    public static readonly Swatch Blue3 = Rgb(0x2F66DB);
    public static readonly Swatch Blue4 = Rgb(0x52A5F7);
    public static readonly Swatch Blue5 = Rgb(0xA8E0FF);

    public static readonly Swatch Purple1 = Rgb(0x321457);
    public static readonly Swatch Purple2 = Rgb(0x5F2291);
    public static readonly Swatch Purple3 = Rgb(0x9C36BF);
    public static readonly Swatch Purple4 = Rgb(0xE060CF);
    public static readonly Swatch Purple5 = Rgb(0xFFABDD);

    public static readonly Swatch Skin1 = Rgb(0x3D2029);
    public static readonly Swatch Skin2 = Rgb(0x70402F);
    public static readonly Swatch Skin3 = Rgb(0xAB6A45);
    public static readonly Swatch Skin4 = Rgb(0xE0A070);
    public static readonly Swatch Skin5 = Rgb(0xFAD3A5);
}
