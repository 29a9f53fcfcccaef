/*
 * Gives a panel the animator and the behaviour that make it a page. Two controllers are built once
 * and shared: one slides the whole panel, the other only the sheet while its scrim fades.
 * PageAnimator sets the two parameters that choose a transition, and PageController waits for the
 * resting states tagged here before it lets input back in.
 */
using static Movra.App.PageAnimator;

namespace Movra.App;

/// <summary>Turns a panel into a page that slides.</summary>
public static class PageLayout
{
    const float SlideSeconds = 0.32f;

    /// <summary>
    /// Direction is where a leaving page ends; an entering one starts on the opposite side. This
    /// field must stay above the controllers, because static fields are initialised in textual
    /// order and Controller reads it.
    /// </summary>
    static readonly (FadeType Type, string Property, float Direction)[] Slides =
    [
        (FadeType.SlideLeft, "slide-x", -1),
        (FadeType.SlideRight, "slide-x", 1),
        (FadeType.SlideUp, "slide-y", 1),
        (FadeType.SlideDown, "slide-y", -1),
    ];

    static readonly AnimatorController WholePage = Controller(sheet: "");
    static readonly AnimatorController SheetOverScrim = Controller(sheet: "Sheet");

    /// <summary>Puts the page's behaviour on the panel, which starts hidden and slides as a whole.</summary>
    public static T AsPage<T>(this IHasNode panel, T page) where T : PageAnimator =>
        Attach(panel.Node, WholePage, page);

    /// <summary>A page of which only the sheet slides, while the scrim behind it fades.</summary>
    public static T SheetPage<T>(string name, IHasNode sheet, T page) where T : PageAnimator
    {
        // Tells PageController to keep the page underneath active.
        page.IsSheet = true;
        return Attach(new Node(name).Fill().With(Ui.Scrim(), sheet.Named("Sheet")), SheetOverScrim, page);
    }

    static T Attach<T>(Node panel, AnimatorController controller, T page) where T : PageAnimator
    {
        // Stepped at once, or every page would show in the frame before the first update.
        panel.Add(new Animator { Controller = controller, KeepsState = true }).Step(0);
        return panel.Add(page);
    }

    /// <summary>
    /// An empty sheet name makes the panel itself slide.
    /// </summary>
    static AnimatorController Controller(string sheet)
    {
        var layer = new AnimatorLayer();
        var away = new AnimationClip { ["alpha"] = 0, ["interactive"] = 0 };
        // Only Hidden and Shown carry the tag. A slide without it counts as running, which keeps
        // input blocked until it ends.
        var hidden = layer.State("Hidden", away, PageController.AnimLoopTag);
        var shown = layer.State("Shown", tag: PageController.AnimLoopTag);
        // Immidiate has no slide and leads straight to the resting state.
        var coming = new Dictionary<FadeType, AnimatorState> { [FadeType.Immidiate] = shown };
        var going = new Dictionary<FadeType, AnimatorState> { [FadeType.Immidiate] = hidden };
        foreach (var (type, property, direction) in Slides)
        {
            // For SlideLeft, with direction -1, the page comes in from 1 to 0 and goes out from 0
            // to -1.
            coming[type] = layer.State($"In{type}", Slide(sheet, property, -direction, 0));
            going[type] = layer.State($"Out{type}", Slide(sheet, property, 0, direction));
        }
        // Every state on one side leads to every one on the other, 25 transitions each way, so a
        // page can turn back in the middle of a slide. None joins two states of one side: enabling
        // a page that is already shown changes nothing.
        Connect(going, coming, whenEnabled: true);
        Connect(coming, going, whenEnabled: false);
        foreach (var slide in Slides)
        {
            coming[slide.Type].To(shown).AtEnd();
            going[slide.Type].To(hidden).AtEnd();
        }
        return new(layer);
    }

    static void Connect(
        Dictionary<FadeType, AnimatorState> from, Dictionary<FadeType, AnimatorState> to, bool whenEnabled)
    {
        foreach (var source in from.Values)
        {
            foreach (var (type, target) in to)
            {
                source.To(target).When(ParamEnableName, whenEnabled).When(ParamTypeName, (int)type);
            }
        }
    }

    static AnimationClip Slide(string sheet, string property, float from, float to)
    {
        var clip = new AnimationClip { [NodeChannels.Channel(sheet, property)] = Eased(from, to) };
        // Only a leaving slide ends away from 0, and it takes no input on its way out.
        if (to != 0)
        {
            clip["interactive"] = 0;
        }
        if (sheet != "")
        {
            // The scrim is full where the sheet is at 0 and clear where it is at 1 or -1: coming
            // in gives 0 to 1, going out 1 to 0.
            clip["Scrim:alpha"] = Eased(1 - Math.Abs(from), 1 - Math.Abs(to));
        }
        return clip;
    }

    static Curve Eased(float from, float to) => [(0, from), (SlideSeconds, to, Ease.OutCubic)];
}
