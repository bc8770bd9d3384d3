/*
 * Draws a single spectator in layers, back to front: the hair behind the head, the body, the head
 * with its face and hat, then the arms, so that a hand can pass in front of the rest. Paint turns
 * the pose into two arms and an expression, while the Fan record settles colours, clothes and
 * favour. Head, hand and body are each painted about an origin of their own through easel.At, so
 * their numbers are local. The painter changes no state, so one instance can paint pose after
 * pose.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Paints one spectator from the waist up, with the origin in the middle of the waist.</summary>
/// <param name="pixel">The size of a pixel in the drawing's units: no line or eye is made thinner.</param>
public sealed class FanPainter(Easel easel, Fan fan, float pixel)
{
    private const float HeadHeight = 27;
    private const float ShoulderHeight = 15;

    private bool BareArms => fan.Top is Top.Vest or Top.Gown;

    public void Paint(SpectatorPose pose)
    {
        // Both arms are written as if on the side of positive x; the left one is mirrored when it
        // is painted. A pose without a case of its own, Glance among them, rests both hands at the
        // waist.
        var resting = new Arm(new(fan.Shoulders + 2, 7), new(5, 7));
        var (left, right) = pose switch
        {
            SpectatorPose.WaveLeft => (new Arm(new(15, 26), new(15, 38)), new Arm(new(14, 27), new(10, 40))),
            SpectatorPose.WaveRight => (new Arm(new(14, 27), new(11, 40)), new Arm(new(15, 26), new(13, 38))),
            SpectatorPose.FistLow => (resting, new Arm(new(15, 13), new(13, 24))),
            SpectatorPose.FistHigh => (resting, new Arm(new(13, 28), new(12, 41))),
            SpectatorPose.ClapOpen => (new Arm(new(14, 9), new(9, 18)), new Arm(new(14, 9), new(9, 18))),
            SpectatorPose.ClapShut => (new Arm(new(12, 9), new(2, 17)), new Arm(new(12, 9), new(2, 17))),
            _ => (resting, resting),
        };
        easel.At(0, HeadHeight, PaintHairBehind);
        PaintBody();
        easel.At(0, HeadHeight, () => PaintHead(pose));
        // The scale of -1 flips the arm over to the other side. It is given no favour, so a
        // placard or a mug is never seen reversed.
        easel.At(0, 0, new Vector2(-1, 1), () => PaintArm(left, Favour.None));
        // A favour shows only while the right hand is above 27 - 4 = 23. FistLow, at 24, just
        // passes; the clapping hands at 17 and 18 and the resting ones at 7 hold nothing.
        PaintArm(right, right.Hand.Y > HeadHeight - 4 ? fan.Favour : Favour.None);
    }

    private void Inked(string path, SKColor color) => easel.Inked(path, color, 2 * pixel);

    /// <summary>
    /// Three ovals make a lit ball: ink one pixel larger, the shaded colour, then the plain colour
    /// shrunk by 0.9 and moved 0.8 up and to the left. That leaves a shadow 1.7 wide at the right
    /// and 0.1 at the left. Both radii must stay above 0.9; an ear's 1.4 leaves 0.5.
    /// </summary>
    private void Ball(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        easel.Oval(x, y, radiusX + pixel, radiusY + pixel, Ink);
        easel.Oval(x, y, radiusX, radiusY, color.Shaded(0.28f));
        easel.Oval(x - 0.8f, y + 0.8f, radiusX - 0.9f, radiusY - 0.9f, color);
    }

    private void PaintBody()
    {
        // The path text needs a whole number: a fraction would be written with the current
        // culture's decimal sign, and a comma there would split one number into two.
        int width = (int)fan.Shoulders;
        string torso = $"M{-width},-2 V11 Q{-width},19 0,20 Q{width},19 {width},11 V-2 Z";
        Inked(torso, BareArms ? fan.Skin : fan.Top == Top.Suit ? fan.Cloth.Shaded(0.45f) : fan.Cloth);
        // The garment's shapes are cut to the torso's outline, so they can run to 14 on either
        // side although the torso's half-width is only 9 to 12 for the fans that Fan.Draw makes.
        easel.Within(torso, () =>
        {
            switch (fan.Top)
            {
                case Top.Stripes:
                    easel.Path("M-14,4 H14 M-14,9 H14 M-14,14 H14", Paper, 2);
                    break;
                case Top.Vest or Top.Dungarees:
                    easel.Path("M-9,-2 V9 L-7,12 V20 H-4 V13 H4 V20 H7 V12 L9,9 V-2 Z", fan.Top == Top.Vest ? fan.Cloth : Blue2);
                    break;
                case Top.Suit:
                    easel.Path("M-5,20 L0,4 L5,20 Z", White);
                    easel.Path("M-4,17 L4,13 V17 L-4,13 Z", fan.Accent);
                    break;
                case Top.Scarf:
                    easel.Path("M-9,17 Q0,13 9,17 M4,14 L5,4", fan.Accent, 4);
                    break;
                case Top.Gown:
                    easel.Path("M-14,-2 V12 Q-5,14 0,9 Q5,14 14,12 V-2 Z", fan.Cloth);
                    easel.Path("M-5,18 Q0,12 5,18", White, pixel);
                    break;
                default:
                    easel.Disc(0, 9, 3, fan.Accent);
                    break;
            }

            easel.Box(width, -2, 7, 24, Night.Thinned(0.3f));
            easel.Oval(1, 19, 7, 3, Night.Thinned(0.35f));
        });
    }

    private void PaintArm(Arm arm, Favour favour)
    {
        var (shoulder, elbow, hand) = (new Vector2(fan.Shoulders - 2, ShoulderHeight), arm.Elbow, arm.Hand);
        var sleeve = BareArms ? fan.Skin : fan.Top == Top.Suit ? fan.Cloth.Shaded(0.45f) : fan.Cloth;
        // Both ink strokes go down before either colour, so no outline crosses the elbow; being
        // two pixels wider, they leave one pixel showing on each side.
        Limb(shoulder, elbow, 4 + (2 * pixel), Ink);
        Limb(elbow, hand, 3.5f + (2 * pixel), Ink);
        Limb(shoulder, elbow, 4, sleeve.Shaded(0.12f));
        Limb(elbow, hand, 3.5f, fan.Top is Top.Plain or Top.Dungarees ? fan.Skin.Shaded(0.12f) : sleeve);
        easel.At(hand.X, hand.Y, () => PaintHand(favour));

        void Limb(Vector2 from, Vector2 to, float width, SKColor color) => easel.Line(from.X, from.Y, to.X, to.Y, width, color);
    }

    private void PaintHand(Favour favour)
    {
        switch (favour)
        {
            case Favour.Pennant:
                easel.Line(0, 0, 1, 13, 1.2f * pixel, Paper);
                Inked("M1,13 L-14,9 L1,4 Z", fan.Accent.Lit(0.15f));
                break;
            case Favour.Glove:
                Ball(-1, 5, 5.5f, 6, Red3);
                Ball(-5, 2, 2, 2.5f, Red3);
                break;
            case Favour.Placard:
                Inked("M-13,3 H5 V13 H-13 Z", Paper);
                easel.Path("M-4,4 L-9,9 Q-8,14 -4,10.5 Q0,14 1,9 Z", Red3);
                break;
            case Favour.Mug:
                Inked("M-6,-1 H0 V7 H-6 Z", Gold3);
                easel.Oval(-3, 7.5f, 4, 2, White);
                break;
            case Favour.GlowStick:
                easel.Line(0, 0, -3, 12, 3.5f, fan.Accent);
                easel.Line(0, 0, -3, 12, pixel, White);
                break;
            case Favour.Pitchfork:
                easel.Line(0, -8, 0, 7, 1.5f * pixel, Gold2);
                easel.Path("M-4,14 V8 H4 V14 M0,7 V14", Silver, 1.2f * pixel);
                break;
            case Favour.Rose:
                easel.Line(0, 0, -2, 8, 1.2f * pixel, Green3);
                Ball(-2, 10, 3, 3, Red3);
                break;
        }

        // Comes last so that the fist closes over the handle of whatever was drawn; with
        // Favour.None it is all that is drawn.
        Ball(0, 0, 2.6f, 2.6f, fan.Skin);
    }

    private void PaintHairBehind()
    {
        switch (fan.Haircut)
        {
            // Curls swell out round the head only without a hat; under one, no case matches and
            // just the front hair from PaintHead is left.
            case Haircut.Curls when fan.Hat == Headwear.None:
                Ball(0, 3, fan.Head.X + 3.5f, fan.Head.Y + 2, fan.Hair);
                break;
            case Haircut.Long:
                Ball(0, -1, fan.Head.X + 2.5f, fan.Head.Y + 3, fan.Hair);
                break;
            case Haircut.Bun:
                Ball(0, fan.Head.Y + 2, 3.5f, 3.5f, fan.Hair);
                break;
        }
    }

    private void PaintHead(SpectatorPose pose)
    {
        easel.BothSides(() => Ball(fan.Head.X, -1, 1.4f, 1.8f, fan.Skin));
        Ball(0, 0, fan.Head.X, fan.Head.Y, fan.Skin);
        // A glance shifts the features 2 to the left while the head stays put. Shouting is chosen
        // by the order of SpectatorPose's members, so moving a member can change who shouts.
        easel.At(pose == SpectatorPose.Glance ? -2 : 0, 0, () =>
            PaintFace(shouting: pose is > SpectatorPose.Glance and < SpectatorPose.ClapOpen));

        // Hair and hats are drawn for a head of radius 8.
        easel.At(0, 0, fan.Head / 8, () =>
        {
            // Short and Curls share the last shape. The scale applies to hair and hat alone: a
            // head of 6.5 by 9 gives 0.8125 by 1.125, while the face above keeps its own size.
            easel.Path(fan.Haircut switch
            {
                Haircut.Bald => "M-8.5,0 L-6,1 V5 L-8,4 Z M8.5,0 L6,1 V5 L8,4 Z",
                Haircut.Quiff => "M-8,1 Q-10,9 -4,11 Q3,14 9,10 L7,8 Q9,5 8,1 L6,5 H-6 Z",
                Haircut.Long or Haircut.Bun => "M-8.5,-1 Q-9,9 0,9 Q9,9 8.5,-1 Q5,3 1,6 Q-4,3 -8.5,-1 Z",
                _ => "M-8.5,1 Q-9,9 0,9 Q9,9 8.5,1 L6,5 Q0,3 -6,5 Z",
            }, fan.Hair);
            PaintHat();
        });
    }

    private void PaintFace(bool shouting)
    {
        // The beard goes under the mouth and would hide it if painted later; the moustache is
        // painted last, over the mouth.
        if (fan.Trait == Trait.Beard)
        {
            easel.Path("M-7,-1 Q0,-4 7,-1 Q7,-11 0,-11 Q-7,-11 -7,-1 Z", fan.Hair);
        }

        easel.BothSides(() =>
        {
            if (fan.Trait is Trait.Spectacles or Trait.Shades)
            {
                easel.Box(3, -1.5f, 5.5f, 4.5f, fan.Trait == Trait.Shades ? Ink : Gold2, radius: 1);
            }

            // Painted over a frame of 5.5 by 4.5, the eye leaves a rim of 1.25 at the sides and 1
            // above and below.
            easel.Box(3, -0.5f, 3, 2.5f, fan.Trait == Trait.Shades ? Night : White);
            easel.Box(2.6f, -0.5f, 1.3f * pixel, 2.5f, Ink);
        });
        easel.Box(0.5f, -2.5f, 2, pixel, fan.Skin.Shaded(0.4f));
        if (shouting)
        {
            easel.Oval(0, -5, 3, 2.4f, Red1);
            easel.Box(0, -4, 4, pixel, White);
        }
        else
        {
            easel.Box(0, -5.5f, 4, pixel, Red1);
        }

        if (fan.Trait == Trait.Moustache)
        {
            easel.Path("M-5,-5 Q0,-1 5,-5 Q0,-3.5 -5,-5 Z", fan.Hair, 1.2f);
        }
    }

    private void PaintHat()
    {
        const string Dome = "M-8,4 Q-8,11 0,11 Q8,11 8,4 Z";
        switch (fan.Hat)
        {
            case Headwear.Cap:
                Hat(Dome, fan.Accent, "M-11,4.5 H7", fan.Accent.Shaded(0.4f));
                break;
            case Headwear.Headband:
                easel.Path("M-7.5,4.5 H7.5", fan.Accent, 2.5f);
                break;
            case Headwear.Straw:
                Hat("M-14,7 Q-10,3 0,4 Q10,3 14,7 L6,7 L5,13 H-5 L-6,7 Z", Gold3.Lit(0.3f), "M-5,8 H5", fan.Accent);
                break;
            case Headwear.Sailor:
                Hat("M-7,5 L-10,10 Q0,13 10,10 L7,5 Z", White, "M-6.5,5.5 H6.5", Blue2);
                break;
            case Headwear.Beanie or Headwear.Bobble:
                Hat(Dome, fan.Accent, "M-7.5,4.5 H7.5", fan.Accent.Lit(0.4f));
                // A radius of 0 leaves the plain beanie without a bobble.
                easel.Disc(0, 12.5f, fan.Hat == Headwear.Bobble ? 2.8f : 0, White);
                break;
            case Headwear.Trilby:
                Hat("M-12,4 H12 L7,6 L6,13 L0,11.5 L-6,13 L-7,6 Z", fan.Cloth.Shaded(0.35f), "M-6,7 H6", Night);
                break;
            case Headwear.TopHat:
                Hat("M-10,5 H10 V7 H6 L7,18 H-7 L-6,7 H-10 Z", Dusk, "M-5,8.5 H5", fan.Accent);
                break;
            case Headwear.HardHat:
                Hat("M-10,4 L-8,6 Q-7,12 0,12 Q7,12 8,6 L10,4 Z", Gold4, "M0,7 V11", Gold2);
                break;
            case Headwear.Party:
                Hat("M-4,7 L3,19 L6,6 Z", fan.Accent, "M-1,10 L4,11", White);
                break;
            case Headwear.Tiara:
                Hat("M-5,7 L-6,12 L-2.5,9.5 L0,14 L2.5,9.5 L6,12 L5,7 Z", Gold4, "M0,9 V9.2", Red3);
                break;
        }

        void Hat(string shape, SKColor color, string band, SKColor bandColor)
        {
            Inked(shape, color);
            easel.Path(band, bandColor, 2);
        }
    }

    private readonly record struct Arm(Vector2 Elbow, Vector2 Hand);
}
