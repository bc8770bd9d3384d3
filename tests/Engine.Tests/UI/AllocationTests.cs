/*
 * Builds a canvas of 1000 list rows, with an endless tween and a looping animation in the rows,
 * and proves that running and drawing it allocates no managed memory on the test thread. The same
 * twenty frames are run twice, and only the second pass is measured.
 */
namespace NIRK.Engine.Tests;

public sealed class AllocationTests : CanvasTest
{
    [Fact]
    public void A_frame_with_two_thousand_objects_tweens_and_texts_allocates_nothing()
    {
        var list = Root.ScrollList("List", Place.Fill());
        for (int i = 0; i < 1000; i++)
        {
            var row = list.Content.SceneObject.Box("Row", Place.Sized(100, 12)).With(new Button());
            var image = row.Solid("Image", Color.White);
            image.RectTransform.TweenAnchoredX(50, 0.1f).LoopForever(pingPong: true);
            image.TweenAlpha(0.5f, 0.1f).LoopForever();
            row.Add<Animator>().Add(new AnimatorState("Pulse", 0.1f) { IsDefault = true, Loops = true })
                .Track(amount => image.FillAmount = amount, (0, 0), (0.1f, 1));
        }

        var number = Root.Text("Number", "", Body with { OutlineWidth = 0.1f });
        Root.Text("Story", "One <color=#FF0000>two</color><br><font=\"Display\">three", Body);
        // The first pass warms up: buffers grow and code is compiled here, so that such one-off
        // allocations fall before the baseline.
        RunFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(Host.Errors);

        // Setting the number inside the loop puts the text's own update under measurement too.
        void RunFrames()
        {
            for (int frame = 0; frame < 20; frame++)
            {
                number.SetNumber(7, "00");
                Host.Step();
                Draw();
            }
        }
    }
}
