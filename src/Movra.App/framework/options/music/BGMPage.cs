/*
 * Runs the music picker. OnCreate makes one row and one player per offered song, and Reset then
 * opens a session: it stores the callback, marks the current song and stops the scene's music.
 * Taps preview songs, and Disable reports the marked one and restarts the scene's music.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>The music picker. It previews what is tapped, and reports the choice as it closes.</summary>
public sealed class BGMPage : OptionPage
{
    readonly ToggleGroup toggleGroup = new();
    readonly List<BGMItem> itemList = [];
    readonly Dictionary<int, SoundBgm> sounds = [];
    Action<BgmDataParam>? disableCallBack;
    bool bgmToggle;

    public required Func<BgmDataParam, BGMItem> ItemTemplate { get; init; }
    public required Node ItemParent { get; init; }

    /// <summary>The scene's own music, which makes way for the previews.</summary>
    public required SoundBgm SoundBgm { get; init; }

    /// <param name="toggle">Whether music is switched on; without it the picker is silent.</param>
    public void Reset(bool toggle, Action<BgmDataParam> callback, int id)
    {
        // Kept until the next Reset; each Disable reports to it.
        disableCallBack = callback;
        bgmToggle = toggle;
        // An id that is not offered marks nothing and leaves the earlier mark in place.
        itemList.Find(item => item.Param.id == id)?.Toggle.IsOn = true;
        SoundBgm.Stop();
        // Previews hang on Clicked, not on Changed, so marking the row above does not start one.
        ItemSelected(id);
    }

    public override Animator Disable(FadeType type)
    {
        // The report sits here rather than in OnBack, so that closing the page by another route
        // reports too. It comes before the scene's music starts, and is skipped when no row is
        // marked.
        if (GetNowSoundParam() is { } row)
        {
            disableCallBack?.Invoke(row);
        }
        if (bgmToggle)
        {
            SoundBgm.Play();
        }
        return base.Disable(type);
    }

    public BgmDataParam? GetNowSoundParam() => itemList.Find(item => item.Toggle.IsOn)?.Param;

    public void OnBack()
    {
        SoundSeScript.Play(SeTag.MenuCancel);
        Disable(FadeType.SlideDown);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in SoundSystem.Instance.OfferedMusic)
        {
            var item = ItemParent.AddChild(ItemTemplate(row));
            item.Init(toggleGroup, ItemSelected);
            itemList.Add(item);
            // Row ids double as BgmTag values, so the two must stay in step.
            sounds[row.id] = item.Node.Add(new SoundBgm { Tag = (BgmTag)row.id });
        }
    }

    void ItemSelected(int soundId)
    {
        if (bgmToggle)
        {
            sounds.GetValueOrDefault(soundId)?.Play();
        }
    }
}
