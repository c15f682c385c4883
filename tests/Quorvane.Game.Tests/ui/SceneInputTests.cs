/*
 * Sends simulated clicks and drags into the scene and checks what they reach: a tapped enclosure,
 * the drag recognizer, or the UI in front of them. AddEnclosure sets up the target and returns a
 * function that tells from the data of two pretend pages which one was opened for it. One further
 * test checks that the preview turns its animal.
 */
namespace Quorvane.Tests;

public sealed class SceneInputTests : UIBench
{
    [Theory]
    [InlineData("1001", null, "build")]
    [InlineData("1002", null, "open")]
    [InlineData("1003", null, "")]
    [InlineData("liwu01", null, "")]
    [InlineData("1001", NewBieGuild.Step_14, "")]
    [InlineData("1002", NewBieGuild.Step_14, "open")]
    [InlineData("1001", NewBieGuild.Step_23, "build")]
    [InlineData("1002", NewBieGuild.Step_23, "")]
    [InlineData("1001", NewBieGuild.Step_5, "")]
    public void ATapOpensThePageThatSuitsTheEnclosure(string tapped, NewBieGuild? guideStep, string expected)
    {
        // A null step leaves the guide unstarted; with one, the tap works just for the enclosure
        // that step allows: 1002 at Step_14, 1001 at Step_23, neither shown at Step_5.
        if (guideStep is { } step)
            StartGuide(step);
        var opened = AddEnclosure(tapped);

        Host.Click(Middle);

        Assert.Equal(expected, opened());
    }

    [Fact]
    public void NeitherADragNorAClickOnAButtonThatClosesItselfIsATap()
    {
        var opened = AddEnclosure("1001");
        // Four pixels of travel is already a drag; the three pixels used at the end still count as
        // a tap.
        Host.Drag(Middle, Middle + new Vector2(4, 0));
        var button = Solid(UIRoot.Instance.fixedRoot.AddChild("Close")).Add<Button>();
        // The button is gone once its click is handled, so the scene must not decide by looking
        // for UI under the pointer afterwards.
        button.Clicked += button.SceneObject.Destroy;
        Host.Click(Middle + new Vector2(3, 0));
        Assert.Equal("", opened());

        Host.Drag(Middle, Middle + new Vector2(3, 0));
        Assert.Equal("build", opened());
    }

    [Theory]
    [InlineData(200, false, true)]
    [InlineData(0, false, false)]
    [InlineData(200, true, false)]
    public void ADragBeginsOnlyOffTheUIAndWhileNothingLoads(float startY, bool isLoading, bool expected)
    {
        var hasDragged = false;
        MainCamera.Add<DragRecognizer>().Dragged += _ => hasDragged = true;
        Solid(UIRoot.Instance.fixedRoot.AddChild("Button"));
        // Where the drag starts is what counts: 200 above the middle is clear of the button, 0 is
        // on it, and both end in the open.
        Pretend<UILoading>().isActived = isLoading;

        Host.Drag(Middle + new Vector2(0, startY), Middle + new Vector2(0, 400));

        Assert.Equal(expected, hasDragged);
    }

    [Fact]
    public void TheFirstAnimalInThePreviewSpins()
    {
        var preview = SceneObject.Create("AnimalShowCamera");
        var animal = preview.AddChild("Plane", Vector3.UnitZ).AddChild("animal").Add<Animator>();
        preview.Add<ShowAnimelCamera>().SetSceneObject();

        Host.StepFrames(20);

        // Half a degree per frame, so 20 frames give 10.
        Assert.Equal(10, animal.SceneObject.LocalEuler.Y, tolerance: 0.01f);
    }

    /// <summary>Puts a clickable object in the middle of the view; the result names the page that was opened.</summary>
    private Func<string> AddEnclosure(string name)
    {
        MainCamera.Add<SenceUIClick_Camera>();
        var enclosure = SceneObject.Create(name);
        enclosure.Tag = SenceUIClick_Camera.ClickableTag;
        enclosure.Add(new BoxCollider { Size = new Vector3(100) });
        var (build, open) = (Pretend<UINewIdleBuildPage>(), Pretend<UIBuildOpenPage>());
        // Opening a page hands it the enclosure's id as data, so comparing that with the name
        // shows which page opened; an empty result means neither.
        return () => $"{build.m_data}" == name ? "build" : $"{open.m_data}" == name ? "open" : "";
    }
}
