/*
 * Assembles the gauges, presentations and dialogs under the nodes of HomePlaces and returns them
 * as one Growth. The overload that takes HomePlaces creates the pieces and links them to each
 * other; the one that takes HomeParts calls it first, then ties the result to the home UI, scene
 * and menu. A single GameSceneParser goes to both the relation and the reaction side.
 */
namespace Movra.App;

/// <summary>Puts the gauges, the presentations and their dialogs into their places.</summary>
static class GrowthLayout
{
    public static Growth Build(HomeParts home)
    {
        var growth = Build(
            home.Places, home.Talk, home.Music, parts => new ReactionGage { Parts = parts },
            parts => new ReactionManager { Parts = parts });

        home.UI.Governing(growth.Sync);
        home.UI.Governing(growth.Reaction).HomeUI = home.UI;
        home.UI.Governing(growth.Relation).Game = home.Scene;
        // The gauge is created before the director exists, so it gets the director here. The other
        // overload leaves this link to its caller.
        growth.Reaction.Parts.Gage.HomeDirector = growth.Director;
        // Registered so that the back key, while one of these dialogs shows and takes it, does not
        // also ask whether to quit.
        home.Scene.AddDialog(growth.Relation.RewardDialog);
        home.Scene.AddDialog(growth.Result);

        home.Places.Bars.With(ExtentionBar(home, growth.Relation));
        home.Menu.Settled += growth.Relation.OnMenuSettled;
        growth.Relation.PresentsPaid += home.Menu.UpdateUI;
        // Handlers run in the order they are added, so the menu reacts to an evolution before its
        // diet button does.
        growth.Relation.onEvolution += home.Menu.OnEvolution;
        growth.Relation.onEvolution += home.Menu.DietButton.OnEvolutionAfter;
        return growth;
    }

    /// <summary>The same without the home scene's switches and cool-time bar, and with counters of one's own.</summary>
    public static Growth Build(
        HomePlaces places, TalkManager talk, SoundBgm music, Func<ReactionGageParts, ReactionGage> createGage,
        Func<ReactionParts, ReactionManager> createManager)
    {
        var parser = new GameSceneParser();
        // Relation comes first: the reaction layout takes it, and the director's data uses its
        // node and gauge.
        var relation = Relation(places, parser, talk);
        var reaction = places.Reaction.AddChild(ReactionLayout.Build(parser, relation, createGage, createManager));
        var data = new HomeDirector.InnerData
        {
            Reaction = reaction,
            ReactionBar = reaction.Parts.Gage.Parts.Bars,
            ReactionExpBar = reaction.Parts.Gage.Parts.ExpBar,
            RelationManager = relation,
            HomeSync = places.Sync.AddChild(SyncLayout.Build()),
            ExpManager = places.Effects.AddChild(EffectLayout.Experience()),
            EffectManager = places.Effects.AddChild(EffectLayout.PopUps()),
            ExpMaxSe = relation.Node.Add(new SoundSe { Tag = SoundInfo.SeTag.HighTouch }),
            ExpMaxEffect = relation.Gage.Tip.AddChild(EffectLayout.Burst(speed: 520, count: 24)),
            LastDirectionParent = places.Dialogs,
            LastDirectionTemplate = EndingLayout.Build,
            SoundBgm = music,
        };
        // The director needs the finished data, which already holds the relation manager, so the
        // manager can only be given its director afterwards.
        relation.HomeDirector = places.Effects.AddChild(new Node("Director").Add(new HomeDirector { Data = data }));

        return new Growth
        {
            Parser = parser,
            Director = relation.HomeDirector,
            Reaction = reaction,
            Relation = relation,
            Sync = data.HomeSync,
            Effects = data.EffectManager,
            Result = places.Dialogs.AddChild(RewardLayout.Result()),
        };
    }

    static ExtentionBar ExtentionBar(HomeParts home, RelationManager relation)
    {
        var button = Ui.SmallButton("Evolve", "升级", ButtonStyle.Primary).WithSound();
        var bar = BarLayout.Bar(
            home, BarLayout.Slot.Extention, "arrow-up", "羁绊",
            parts => new ExtentionBar { Parts = parts, RelationMgr = relation },
            BarLayout.Words(Ui.Strong("羁绊已满"), Ui.Caption("和 Zoh 进入下一章")), button);
        button.OnClick(relation.OnStartEvolution);
        return bar;
    }

    /// <summary>
    /// Leaves HomeDirector and Game unset: the general Build assigns the first, the home scene's
    /// Build the second.
    /// </summary>
    static RelationManager Relation(HomePlaces places, GameSceneParser parser, TalkManager talk)
    {
        var gage = places.Relation.AddChild(RelationLayout.Gage());
        // Manager and slide sit on the gauge's own node, so hiding the panel moves the gauge
        // itself, along negative x.
        return gage.Node.Add(new RelationManager
        {
            Parser = parser,
            TalkManager = talk,
            Gage = gage,
            Panel = gage.Node.Add(new FadingSlide { Axis = -Vector2.UnitX, HiddenAt = RelationManager.HiddenPosX }),
            RewardDialog = places.Dialogs.AddChild(RelationLayout.Presents()),
            Banner = places.Effects.AddChild(RelationLayout.Banner()),
        });
    }
}
