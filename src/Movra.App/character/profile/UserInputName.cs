/*
 * Takes the family and given names from two text fields and stores them in the user record. When
 * an edit ends, the text is cleaned by Accepted, kept in a field of this class and written back,
 * so the user sees what will be saved. Save reads only these kept copies, not the text fields.
 */
namespace Movra.App;

public sealed class UserInputName : InputSave
{
    public const int NAME_LENGTH = 5;

    string nowFamilyName = "";
    string nowName = "";

    public required TextField InputFamilyName { get; init; }
    public required TextField Input { get; init; }

    public static string ReplaceYenMark(string text) => text.Replace('\u00A5', '\uFFE5');

    public override bool Save()
    {
        // Both names are needed; otherwise the record keeps its old ones.
        if (nowFamilyName == "" || nowName == "")
        {
            return false;
        }
        (User.FamilyName, User.Name) = (nowFamilyName, nowName);
        Log.Info("save name !!!!");
        Log.Info($"FamilyName:{nowFamilyName}");
        Log.Info($"Name:{nowName}");
        return true;
    }

    protected override void OnStart()
    {
        InputFamilyName.Text = nowFamilyName = User.FamilyName;
        Input.Text = nowName = User.Name;

        // The cut waits for the end of the edit, so that it never gets in the way of an input method.
        InputFamilyName.EditEnded += text => InputFamilyName.Text = nowFamilyName = Accepted(text);
        Input.EditEnded += text => Input.Text = nowName = Accepted(text);
    }

    /// <summary>
    /// The replacement swaps one character for one, so it does not affect the cut.
    /// </summary>
    static string Accepted(string text) => ReplaceYenMark(text).CutTo(NAME_LENGTH);
}
