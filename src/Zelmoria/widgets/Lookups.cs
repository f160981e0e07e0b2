namespace Zelmoria.Widgets;

/// <summary>The child names and lookups that every screen uses.</summary>
public static class Lookups
{
    extension(Node node)
    {
        /// <summary>The label of a button or a cell.</summary>
        public Label Caption => node.Find<Label>("Text");

        /// <summary>Sets the label at a path, one argument to a line.</summary>
        public void SetText(string path, params ReadOnlySpan<string?> lines) => node.Find<Label>(path).Text = string.Join('\n', lines);

        /// <summary>Finds a list and prepares it for records of one kind.</summary>
        public ScroViewList SetUpList<T>(string path, Action<ScroViewCell, T> fill, Action<T, int>? click = null)
            where T : CellDataInfo
        {
            ScroViewList list = node.Find<ScroViewList>(path);
            list.InitInfo();
            list.onUpdateDelegate = (cell, record) => fill(cell, (T)record);
            list.onClickDelegate = click is null ? null : (record, type) => click((T)record, type);
            return list;
        }
    }
}
