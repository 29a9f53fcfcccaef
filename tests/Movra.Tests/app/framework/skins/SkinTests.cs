/*
 * Checks that skins supply their colours and pictures and that a change of skin reaches what is on
 * screen. Most tests go through the shared SkinSystem: ChangeSkin picks a skin, after which
 * GetColor and GetSprite answer for it and skinned elements take their new look. One test builds a
 * SkinData by itself from the base table and a small table of its own, and the last follows a
 * button through its states.
 */
using Movra.App;
using SkiaSharp;
using ColorTag = Movra.App.SkinInfo.Types.Color;
using ImageTag = Movra.App.SkinInfo.Types.Image;

namespace Movra.Tests;

public sealed class SkinTests : WorldTest
{
    /// <summary>
    /// Read anew at each use, so a test does not hold on to an instance from an earlier one.
    /// </summary>
    static SkinSystem Skins => SkinSystem.Instance;

    [Fact]
    public void EverySkinHasEveryColourAndPicture()
    {
        Assert.Equal(UserData.FirstSkinId, Skins.NowId);
        foreach (int id in Skins.SkinInfo.Keys)
        {
            Skins.ChangeSkin(id);
            Assert.All(Enum.GetValues<ColorTag>(), tag => Assert.Contains(tag, Skins.SkinData.ColorData));
            Assert.All(Enum.GetValues<ImageTag>(), tag => Assert.NotNull(Skins.GetSprite(tag)));
        }
    }

    [Fact]
    public void AnUnknownIdGivesTheDefaultSkinAndRefreshesHiddenElements()
    {
        var label = Ui.Body();
        Show(label.Skinned(ColorTag.Warn_main).Hidden());
        // Label and theme are both spoiled first, so the default accent can come back only if
        // ChangeSkin resets the theme and recolours the hidden label too.
        label.Color = Color.Black;
        Theme.Current = Theme.Default.With(Tone.Accent, Color.Black);

        Skins.ChangeSkin(12345);

        Assert.Equal((0, Theme.Default[Tone.Accent]), (Skins.NowId, label.Color));
    }

    [Fact]
    public void OneToneRowRecoloursTheThemeAndThePictures()
    {
        var green = new Color(0, 1, 0);
        // Only the tone sheet has a row; what the other two lack has to come from the base table
        // or be derived from the tone.
        var own = new Skin(new([new(Tone.Action, green)]), new([]), new([]));

        var skin = new SkinData(Tables.Load<Skin>("UI/Skin"), own);

        using var badge = SKBitmap.FromImage(skin.SpriteOf(ImageTag.badge_New)!.ImageAt(1));
        Assert.Equal((green, green.ToSkia()), (skin.Theme[Tone.Action], badge.GetPixel(20, 15)));
    }

    [Fact]
    public void TextForAPictureOutOfUseStandsOutFromIt()
    {
        foreach (int id in Skins.SkinInfo.Keys)
        {
            Skins.ChangeSkin(id);
            var text = Skins.GetColor(ColorTag.Deactive_sub).ToSkia();
            foreach (var tag in new[] { ImageTag.deactive_M, ImageTag.deactive_S })
            {
                var picture = Skins.GetSprite(tag)!.ImageAt(1);
                using var pixels = SKBitmap.FromImage(picture);
                var fill = pixels.GetPixel(picture.Width / 2, picture.Height / 2);
                // The largest difference in any one channel decides: 10, 80 and 5 apart gives 80,
                // which passes the limit of 64.
                int apart = new[] { fill.Red - text.Red, fill.Green - text.Green, fill.Blue - text.Blue }.Max(Math.Abs);
                Assert.True(apart > 64, $"Skin {id}: {text} on {fill} of {tag}");
            }
        }
    }

    [Theory]
    [InlineData(Feedback.Tint, true, 1)]
    [InlineData(Feedback.Tint, true, 0.5f)]
    [InlineData(Feedback.Squeeze, true, 1)]
    [InlineData(Feedback.Tint, false, 1)]
    public void ACustomButtonShadesItsOtherGraphicsByStateAndSwitchesItsTags(
        Feedback feedback, bool active, float multiplier)
    {
        var colours = CustomButton.ColorBlock.Default with { ColorMultiplier = multiplier };
        var button = Show(SkinLayout.Button("Buy", "购买"));
        (button.Feedback, button.Colors, button.Node.Active) = (feedback, colours, active);
        // The caption is shaded only with Tint feedback on an active node; in the other cases its
        // Shade has to stay white.
        bool shades = feedback == Feedback.Tint && active;
        var ink = button.Caption.Color;

        World.Input.PointerDown(InputQueue.Mouse, Screen.Size / 2);
        // Half a second lets the change of shade finish before it is compared.
        Run(0.5f);
        Assert.Equal(shades ? colours.Multiplied(ControlState.Pressed) : Color.White, button.Caption.Shade);
        button.Interactable = false;
        Run(0.5f);

        Assert.Equal(shades ? colours.Multiplied(ControlState.Disabled) : Color.White, button.Caption.Shade);
        // The tags switch in all four cases, shaded or not, because they follow Interactable and
        // not the feedback mode.
        Assert.Equal(ImageTag.deactive_M, button.Node.Require<SkinImage>().SpriteTag);
        Assert.Equal(Skins.GetColor(ColorTag.No_main), button.Caption.Color);
        Assert.NotEqual(ink, button.Caption.Color);
    }
}
