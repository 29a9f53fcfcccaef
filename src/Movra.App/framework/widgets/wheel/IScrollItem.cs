namespace Movra.App;

/// <summary>A cell of a <see cref="VerticalScroll"/>: it turns the wheel's content numbers into text.</summary>
public interface IScrollItem
{
    void OnChange(int no);

    string GetContent();

    int GetContentNo(string content);
}
