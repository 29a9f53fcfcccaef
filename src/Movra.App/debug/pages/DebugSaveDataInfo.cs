using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Movra.App;

/// <summary>The saved user and character records, field by field, and a button that deletes the save files.</summary>
sealed class DebugSaveDataInfo() : DebugBase("SaveDataInfo")
{
    readonly GuiScroll scrollPos = new();

    public override void OnGUI()
    {
        var save = SaveSystem.Instance.SaveData;
        using (Gui.Scroll(scrollPos, Screen.Width))
        {
            ShowTextBox([.. Fields(save.UserData), .. Fields(save.CharacterData), "pp:" + Application.DataPath]);
            if (ShowButtonBox("SaveData削除"))
            {
                DeleteSaveFiles(SaveSystem.SaveDirectory);
            }
        }
    }

    /// <summary>"name:value" for each saved member that holds one value.</summary>
    public static IEnumerable<string> Fields(object record) =>
        from property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.IsDefined(typeof(SavedAttribute))
            && (property.PropertyType == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
        select property.Name + ":" + string.Format(CultureInfo.InvariantCulture, "{0}", property.GetValue(record));

    /// <summary>The records in memory stay, so the next save writes them again.</summary>
    public static void DeleteSaveFiles(string directory)
    {
        string[] files = Directory.Exists(directory) ? Directory.GetFiles(directory) : [];
        if (files.Length == 0)
        {
            Log.Info("削除するセーブデータがありません。");
        }
        foreach (string file in files)
        {
            try
            {
                File.Delete(file);
                Log.Info("セーブデータを削除しました。");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning("セーブデータを削除出来ませんでした。:" + exception.Message);
            }
        }
    }
}
