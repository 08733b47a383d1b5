/*
 * Walks the text once, character by character, collecting characters into a cell, cells into a row
 * and rows into the result. Parse handles plain text and hands over to ReadQuoted at a quote,
 * where separators and line breaks count as text. The position and the buffers live in the
 * instance, so each instance serves one Parse call.
 */
using System.Text;

namespace LumoReversi.Data.Master;

/// <summary>Splits the text of a table into rows of cells.</summary>
internal sealed class CSVParser(string text, char separator)
{
    private readonly List<string[]> _rows = [];
    private readonly List<string> _cells = [];
    private readonly StringBuilder _cell = new();
    private int _position;

    public List<string[]> Parse()
    {
        while (_position < text.Length)
        {
            var character = text[_position++];
            if (character is '\r' or '\n')
            {
                // In a CR LF pair the second character finds nothing collected, so it adds no row;
                // blank lines vanish likewise.
                EndRow();
            }
            else if (character == separator)
            {
                EndCell();
            }
            else if (character == '"')
            {
                ReadQuoted();
            }
            else
            {
                _cell.Append(character);
            }
        }

        // Stores a last line that has no line break after it.
        EndRow();
        return _rows;
    }

    // A quoting may start in mid-cell, but its closing quote always ends the cell.
    private void ReadQuoted()
    {
        while (_position < text.Length)
        {
            var character = text[_position++];
            // Both \" and a doubled quote give one quote character.
            if (character is '\\' or '"' && Skip('"'))
            {
                _cell.Append('"');
            }
            else if (character == '\\' && Skip('n'))
            {
                _cell.Append('\n');
            }
            else if (character == '"')
            {
                EndCell();
                // The cell is already stored, so a separator left here would add an empty one.
                Skip(separator);
                return;
            }
            else
            {
                _cell.Append(character);
            }
        }
    }

    private bool Skip(char expected)
    {
        var found = _position < text.Length && text[_position] == expected;
        _position += found ? 1 : 0;
        return found;
    }

    private void EndCell()
    {
        _cells.Add(_cell.ToString());
        _cell.Clear();
    }

    private void EndRow()
    {
        // An empty last cell is dropped: "a,b," gives two cells, so rows can be shorter than the
        // header.
        if (_cell.Length > 0)
        {
            EndCell();
        }

        if (_cells.Count > 0)
        {
            _rows.Add([.. _cells]);
            _cells.Clear();
        }
    }
}
