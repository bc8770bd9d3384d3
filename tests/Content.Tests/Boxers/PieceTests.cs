namespace Ravok.Content.Tests;

public sealed class PieceTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void A_piece_loses_what_lies_deep_inside_clay_of_another_space_and_nothing_else(float aside, bool buried)
    {
        // The cover is sculpted in a space of its own, scaled and moved, as a head is.
        var space = Matrix4x4.CreateScale(0.2f) * Matrix4x4.CreateTranslation(0, 1.5f, 0);
        var cover = new Clay(space, Bone.Head).Ball(Vector3.Zero, 1);
        var ball = new Clay(Matrix4x4.Identity, Bone.Spine02).Ball(new(aside, 1.5f, 0), 0.08f);

        int whole = Piece.Cast(ball, Dye.Skin).Vertices().Count();
        int left = Piece.Cast(ball, Dye.Skin).Without(cover).Vertices().Count();

        Assert.True(whole > 0);
        Assert.Equal(buried ? 0 : whole, left);
    }
}
