/*
 * Builds the sensor list for an OptionMain_BlueTooth controller, which gets the slots and the name
 * and version labels by array index. The same objects are laid out in the page, so what the
 * controller writes to entry i appears in row i.
 */
namespace Crestoval.Content;

/// <summary>The page of the options that lists the registered sensors.</summary>
public static class SensorListPage
{
    private const int Rows = 5;
    private const float Width = OptionPages.Width, RowHeight = 61, ColumnWidth = 274;

    private static readonly Phrase Sensor = new("Registered Sensor", "등록된 센서", "登録センサー", "已注册的传感器", "已註冊的感測器");
    private static readonly Phrase Version = new("Version", "버전", "バージョン", "版本", "版本");

    public static SceneObject Build()
    {
        var page = new OptionMain_BlueTooth
        {
            m_ListObj = Slots(Rows),
            m_ListCap = [.. Enumerable.Range(0, Rows).Select(_ => Value(align: Alignment.Start).Cutting())],
            m_ListVer = [.. Enumerable.Range(0, Rows).Select(_ => Value(align: Alignment.End))],
        };
        // The empty box is as wide as the Bluetooth symbol in the rows, 26, so heading and rows
        // share one width: 26 + 274 + 274 + 2 × 12 = 598.
        var heading = Row(12,
            Box(26, 0),
            Caption(size: 16, align: Alignment.Start).Saying(Sensor, ColumnWidth, 30),
            Caption(size: 16, align: Alignment.End).Saying(Version, ColumnWidth, 30));
        var rows = page.m_ListObj.Select((row, i) => Well(Width, RowHeight, row.Holding(Row(12,
            Symbol(Icons.Bluetooth, 26, Theme.Lime),
            page.m_ListCap[i].In(ColumnWidth, 30),
            page.m_ListVer[i].In(ColumnWidth, 30)))));
        return Column(Theme.Gap, [heading, .. rows]).Named("SensorList").With(page);
    }
}
