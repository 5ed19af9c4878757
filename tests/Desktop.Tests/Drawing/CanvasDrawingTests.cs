/*
 * Draws canvas panels and reads the pixels back, to check how nested clips, group alpha and the
 * states of a button show on the screen.
 */
namespace Corvane.Desktop.Tests;

public class CanvasDrawingTests() : UITest(drawn: true)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clips_within_clips_narrow_and_groups_within_groups_multiply(bool camera)
    {
        if (camera)
            UseCamera();
        var outer = AddRect(200, 100).SceneObject.AddComponent<RectClip>();
        var inner = AddRect(100, 200, outer).SceneObject.AddComponent<RectClip>();
        inner.UIRect.AnchoredPosition = new(80, 0);
        AddPanel<Image>(400, 400, inner).Color = Color.Red;
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.8f;
        AddPanel<Image>(20, 20).Color = Color.Green;

        var screen = Stage.Screenshot();

        // The outer clip covers x 100 to 300 and y 150 to 250, the inner one x 230 to 330 and y
        // 100 to 300, which leaves 70 by 100 in common. The alphas give 0.5 * 0.8 = 0.4.
        Assert.Equal(new(230, 150, 70, 100), screen.AreaOf(new(0.4f, 0, 0), 0.02f));
        Assert.Equal(new(190, 190, 20, 20), screen.AreaOf(Color.Green));
    }

    [Fact]
    public void A_button_darkens_while_a_finger_is_on_it_and_pales_when_out_of_use()
    {
        var button = AddPanel<Button>();
        button.GetComponent<Image>()!.Color = Color.Red;

        Stage.Finger.PressPixel(Middle);
        Assert.Equal(0.75f, SettledRed(), 0.01);
        // The finger is still down here, but off the button.
        Stage.Finger.DragToPixel(new(390));
        Assert.Equal(1, SettledRed());
        Canvas.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        Assert.Equal(0.375f, SettledRed(), 0.01);

        float SettledRed()
        {
            // Gives the change of colour time to end before the middle pixel is read.
            Stage.Run(0.2f);
            return ((Color)Stage.Screenshot()[200, 200]).R;
        }
    }
}
