namespace Sprillholm.Game.Tests;

// The content check's rules for the text tables, run over small tables of their own.
public class TextTableCheckTests
{
    static IEnumerable<string> Check(string pass, params (string Name, string Csv)[] tables)
    {
        using var scratch = new ScratchFolder();
        // Besides the tables, the checks read the languages and their fonts.
        foreach (
            var file in (string[])["data/Localization.json", "fonts/Fredoka-Regular.ttf", "fonts/Fredoka-SemiBold.ttf"]
        )
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(scratch.Path, file))!);
            File.Copy(Path.Combine(ContentFolder.Root, file), Path.Combine(scratch.Path, file));
        }
        Directory.CreateDirectory(Path.Combine(scratch.Path, "text"));
        foreach (var (name, csv) in tables)
            File.WriteAllText(Path.Combine(scratch.Path, "text", name), csv);
        ContentFolder.Root = scratch.Path;
        return [.. Discovery.Named<IContentCheck>(pass).Problems()];
    }

    [Fact]
    public void OneEnglishTextTranslatedTwoWaysIsFoundAtBothPlacesUnlessItMeansSomethingElse() =>
        Sandbox.Run(() =>
        {
            Assert.Empty(Discovery.Named<IContentCheck>("WordingCheck").Problems());
            Assert.Equal(
                [
                    "text/b.csv, line 3 (\"B_Double\"): \"Double the coins\" is \"Doblar monedas\" in Spanish, "
                        + "but \"Duplica las monedas\" in text/a.csv, line 2 (\"A_Double\")",
                ],
                Check(
                    "WordingCheck",
                    ("a.csv", "key,en,es\nA_Double,Double the coins,Duplica las monedas\nGeneric_Back,Back,Volver\n"),
                    ("b.csv", "key,en,es\n\nB_Double,Double the coins,Doblar monedas\nWardrobe_back,Back,Espalda\n")
                )
            );
        });

    // The game stops on such a row, and so does every other check that reads the texts, in the same words.
    [Fact]
    public void ARowCutShortIsWordedAsTheGameWordsIt() =>
        Sandbox.Run(() =>
            Assert.Equal(
                ["text/a.csv, line 4: expected a text in each language."],
                Check("TextCheck", ("a.csv", "key,en,es\nA,\"One\nmore\",Uno\nB,Bee\n"))
            )
        );
}
