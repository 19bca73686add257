using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Art;

/// <summary>Hebrew and Arabic laid down for a renderer that draws left to right.</summary>
public class RightToLeftTests
{
    [Theory]
    [InlineData("Ada Lovelace", "Ada Lovelace")]
    [InlineData("Zoë 王小明", "Zoë 王小明")]
    [InlineData("שלום", "םולש")]                                   // reversed whole
    [InlineData("שרה כהן", "ןהכ הרש")]                              // words and the space between them too
    [InlineData("Ada שרה", "Ada הרש")]                              // a left-to-right text keeps its order
    [InlineData("שרה Ada", "Ada הרש")]                              // a right-to-left one puts its runs right to left
    [InlineData("דוד 2", "2 דוד")]
    public void RunsOfRightToLeftTextAreReversed(string text, string drawn) =>
        Assert.Equal(drawn, RightToLeft.ForDrawing(text));

    [Theory]
    // مريم: meem initial, reh final, yeh initial, meem final; drawn from the last letter on.
    [InlineData("مريم", "\uFEE2\uFEF3\uFEAE\uFEE3")]
    // دار: dal (joins nothing after it) isolated, alef isolated, reh isolated.
    [InlineData("دار", "\uFEAD\uFE8D\uFEA9")]
    // علي: ain initial, lam medial, yeh final.
    [InlineData("علي", "\uFEF2\uFEE0\uFECB")]
    // A mark between letters does not break the join; it stays after its letter.
    [InlineData("بَب", "\uFE90\uFE91\u064E")]
    public void ArabicLettersTakeTheFormTheirNeighboursAskFor(string text, string drawn) =>
        Assert.Equal(drawn, RightToLeft.ForDrawing(text));

    [Theory]
    [InlineData(0x0628, new[] { 0xFE8F, 0xFE90, 0xFE91, 0xFE92 })]  // beh joins both sides
    [InlineData(0x0627, new[] { 0xFE8D, 0xFE8E })]                  // alef only the letter before it
    [InlineData(0x0621, new[] { 0xFE80 })]                          // hamza neither
    [InlineData(0x064A, new[] { 0xFEF1, 0xFEF2, 0xFEF3, 0xFEF4 })]  // yeh, the last letter
    [InlineData('A', new int[0])]
    public void EveryLetterBringsItsFormsToTheFont(int letter, int[] forms) =>
        Assert.Equal(forms, RightToLeft.FormsOf(letter));
}
