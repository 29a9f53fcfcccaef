/*
 * Holds the rows of the skin table and the tags that tie screens to a skin. SkinSystem reads the
 * table at Path, keys its rows by id and loads the Skin that a row's path names; the tags then key
 * the colours and pictures in SkinData.
 */
namespace Movra.App;

/// <summary>The table of skins, and the tags by which screens ask a skin for a picture or a colour.</summary>
public sealed record SkinInfo(Sheet<SkinInfo.Data.DataParam> DataSheet)
{
    /// <summary>
    /// SkinSystem has to write App.SkinInfo.Path, since its own property of the same name hides
    /// this type there.
    /// </summary>
    public const string Path = "Assets/SkinInfo";

    /// <summary>
    /// Choosing an id that no row has selects SkinSystem.DefaultSkinNo; two rows with one id would
    /// make its ToDictionary throw.
    /// </summary>
    public static class Data
    {
        /// <param name="path">The skin's own table; see <see cref="Skin"/>.</param>
        public sealed record DataParam(
            [Unique] int id, string name, string description, int reactionId, bool isLock, string path, string icon);
    }

    public static class Types
    {
        /// <summary>
        /// Where a skin has no row for the tag, SkinImage shows the sprite that its node had when
        /// attached.
        /// </summary>
        public enum Image
        {
            Background_base,
            Background_Deco_line,
            Button_yes_L,
            Button_yes_M,
            Button_yes_S,
            Button_no_L,
            Button_no_M,
            Button_no_S,
            Button_uioff,
            Button_choice,
            Deco_side,
            Deco_side_90,
            Header_base,
            Menu_base,
            deactive_S,
            badge_New,
            Exp_Badge_up,
            Exp_Badge_cool,
            Menu_Deco_movie,
            Exp_base,
            Exp_cool,
            Menu_knob,
            Dialog_base,
            Dialog_Deco,
            List_base,
            Tab_base,
            Tab_base_turn,
            deactive_M,
            Button_New_M,
        }

        /// <summary>
        /// A tag leads to a tone, not to a fixed colour, so the graphic also follows the theme;
        /// without a row it is painted white.
        /// </summary>
        public enum Color
        {
            Yes_main,
            Yes_sub,
            No_main,
            No_sub,
            Deactive_main,
            Deactive_sub,
            Background_base,
            New_main,
            New_sub,
            Warn_main,
            Warn_sub,
            Text_main,
            Text_Time,
            Text_bar,
            Color_bar,
            Color_deco,
            Menu_base,
            choice,
            Window_main,
            Window_sab,
            Text_choice,
            TimeScroll,
        }
    }
}
