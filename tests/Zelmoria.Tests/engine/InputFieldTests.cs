/*
 * Drives the hotel name field of a new game through the stage's input router, as a player would
 * with keys, mouse, clipboard and input method. The constructor opens the form, and each test then
 * reads the field's text or the name the hotel ends up with.
 */
namespace Zelmoria.Tests.Engine;

public class InputFieldTests : SceneTest
{
    public InputFieldTests() => game.Click("新的游戏");

    private InputField Field => game.Find<InputField>("InputUI/plane/inputNode/InputField");

    private InputRouter Input => game.Stage.Input;

    [Fact]
    public void EditsByWholeCharactersWithSelectionAndClipboard()
    {
        // The second character takes two UTF-16 units, and one Backspace has to remove both.
        Input.Type("海𠮷景");
        Input.KeyDown(Key.Left);
        Input.KeyDown(Key.Backspace);
        Assert.Equal("海景", Field.Text);

        Input.KeyDown(Key.Home, shift: true);
        Input.KeyDown(Key.Cut);
        Input.KeyDown(Key.End);
        Input.KeyDown(Key.Paste);
        Assert.Equal("景海", Field.Text);

        game.Drag(game.PixelOf(Field), game.PixelOf(Field) with { X = 0 });
        Input.Type("山");
        Assert.Equal("山", Field.Text);
    }

    [Fact]
    public void TakesTwelveCharactersAndNoControlCharacters()
    {
        // The line break, tab, NUL and U+FFFF are dropped before counting. The twelve characters
        // left are thirteen UTF-16 units, as 𠮷 counts once.
        game.Application.Clipboard = "一\n二\t三\0四\uFFFF五六七八九十𠮷十二十三";
        Input.KeyDown(Key.Paste);
        Assert.Equal("一二三四五六七八九十𠮷十", Field.Text);
    }

    [Fact]
    public void CompositionShowsInPlaceAndKeepsTheKeysUntilItIsCommitted()
    {
        Input.Type("大景");
        Input.KeyDown(Key.Left);
        float caret = Field.CaretBounds.X;
        Input.Compose("hai", cursor: 3);
        // While "hai" is being composed, these keys must neither delete 大 nor confirm the name.
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.Enter);
        Assert.Equal(("大景", "大hai景"), (Field.Text, Field.ShownText));
        Assert.True(Field.CaretBounds.X > caret);

        // Typed text takes the place of the composition, after which Enter works again and names
        // the hotel.
        Input.Type("海");
        Input.KeyDown(Key.Enter);
        Assert.Equal("大海景", Hotel.HotleName);
    }
}
