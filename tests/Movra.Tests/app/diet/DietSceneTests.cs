/*
 * Opens the diet scene with prepared save data and checks the main page's shared picture, the
 * graph's axis labels and the buttons during the tutorial. The constructor fills the save data
 * first and opens the scene last, so the scene starts with these records and past the tutorial.
 * Each test then finds its page or controller in the running scene and acts on it.
 */
using Movra.App;

namespace Movra.Tests;

/// <summary>The diet scene in the running application, after its first walk through.</summary>
public sealed class DietSceneTests : AppSceneTest
{
    public DietSceneTests()
        : base(TutorialInfo.Ex.TutoEx.Diet)
    {
        var diet = SaveSystem.Instance.DietData;
        diet.DietTutoState = (int)TutorialSystem.DTutoState.Last;
        diet.HeightReco.SetOrAdd(2026, 3, 1, 170);
        diet.WeightReco.SetOrAdd(2026, 3, 1, 58);
        diet.WeightReco.SetOrAdd(2026, 3, 2, 57.7f);
        // Above both weights, so the goal counts as reached.
        diet.WeightGoal = 60;
        Open(SceneName.Diet);
    }

    [Fact]
    public void The_shared_picture_of_the_main_page_shows_its_goal_and_change_but_not_the_weight()
    {
        var page = Find<DietMainPage>();
        page.WeightInfoUpdate();

        var share = page.Share;
        // 60 - 57.7 gives +2.3 and 57.7 - 58 gives -0.3.
        Assert.Equal(("达成目标", "+2.3kg", "-0.3kg"), (share.GoalLabel.Text, share.Goal.Text, share.Change.Text));
        Assert.All(share.GoalColors, color => Assert.Equal(SkinInfo.Types.Color.New_main, color.ColorTag));
        // The shared texts are filled while their nodes are still inactive, so the page itself
        // shows just its usual weight.
        Assert.False(share.Goal.Node.ActiveInHierarchy);
        Assert.True(page.WeightText.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_weights_on_the_graphs_axis_show_and_hide_with_their_sensor()
    {
        Find<DietMainPage>().OnGraph();
        Run(1);
        var graph = Find<DietGraphController>();
        var labels = graph.WeightParent.Children.ToList();
        // Evaluated now, because switching the sensor changes these same label nodes before the
        // assertions run.
        bool shownAtFirst = labels.TrueForAll(label => label.Active);

        graph.Sensor.Node.Active = false;
        bool hidden = labels.TrueForAll(label => !label.Active);
        graph.Sensor.Node.Active = true;

        Assert.Equal((6, true, true), (labels.Count, shownAtFirst, hidden));
        Assert.All(labels, label => Assert.True(label.Active));
    }

    [Fact]
    public void While_Zoh_leads_the_way_the_greyed_buttons_wear_the_skins_pictures_for_it()
    {
        var ui = Find<DietTutorialUI>();
        var (settings, record, graph) = (ui.Controls[0], ui.Controls[1], ui.Controls[2]);
        var off = SkinSystem.Instance.SkinData.SpriteOf(SkinInfo.Types.Image.deactive_M);

        ui.AllDeactive();
        // The settings button has no picture for its off state, while the record and graph buttons
        // take the skin's.
        Assert.Equal((null, off, off), (ClosetSceneTests.OffFace(settings), ClosetSceneTests.OffFace(record),
            ClosetSceneTests.OffFace(graph)));

        ui.AllActive();
        // Leaving the state must clear the pictures again, or the buttons would keep the
        // tutorial's look.
        Assert.All(ui.Controls, control => Assert.Null(ClosetSceneTests.OffFace(control)));
    }
}
