/*
 * Walks the text once, gathering characters into a cell, cells into a row and rows into the
 * result. A flag tells whether the walk is inside quotes, where commas and line breaks are plain
 * text.
 */
using System.Text;

namespace PebbleSort.Core;

/// <summary>Reads a sheet saved as comma-separated text into rows of cells, for designers' tools.</summary>
public static class ExcelSheetReader
{
    /// <summary>Quoted cells may hold commas, line breaks and doubled quotes.</summary>
    public static List<List<string>> Read(string text)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                // Looks one character ahead: a doubled quote adds a single one, and the extra step
                // of i keeps its second half from ending the quoted part.
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"')
                {
                    cell.Append('"');
                    i++;
                }
                else if (c == '"')
                {
                    quoted = false;
                }
                else
                {
                    cell.Append(c);
                }

                continue;
            }

            switch (c)
            {
                case '"':
                    quoted = true;
                    break;
                case ',':
                    row.Add(cell.ToString());
                    cell.Clear();
                    break;
                // Dropped outside quotes, so that CR LF ends a row just as LF alone does.
                case '\r':
                    break;
                case '\n':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    // Needs a new list, because rows now holds the finished one.
                    row = [];
                    break;
                default:
                    cell.Append(c);
                    break;
            }
        }

        // Keeps a last row that has no line break: "a,b" still gives two cells. After a closing
        // line break both are empty, so no extra row appears.
        if (cell.Length > 0 || row.Count > 0)
        {
            row.Add(cell.ToString());
            rows.Add(row);
        }

        return rows;
    }
}
