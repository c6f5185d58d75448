/*
 * Checks the registry of project constants and the C# source generated from it. The first test
 * fails when the registry and the generated file on disk differ, so a change to one needs the
 * other regenerated.
 */
namespace Sprillholm.Game.Tests;

public class ProjectKeyTests
{
    [Fact]
    public void TheGeneratedClassesMatchTheRegistry() =>
        Sandbox.Run(() => Assert.Equal(KeysVerb.Source, File.ReadAllText(KeysVerb.SourceFile)));

    [Fact]
    public void AMergeFillsEachCollectionWhereverItStands() =>
        Sandbox.Run(() =>
        {
            var other = new VarCheckerData
            {
                Namespace = ["Mine", "TarvelFramework"],
                Class = [new(("Motto", "say \"hi\"")), new(("IDGame", "7"))],
            };
            var merged = RecordJson.Read<VarCheckerData>(new VarCheckerData().UpdateJSON(other))!;

            Assert.Equal(["Motto"], merged.Class[merged.Namespace.IndexOf("Mine")].Variable);
            Assert.Equal(
                ("TarvelFramework", "7"),
                (
                    merged.GetStativVar("TarvelFramework", "ProjectName"),
                    merged.GetStativVar("TarvelFramework", "IDGame")
                )
            );
            Assert.Equal(
                (true, false),
                (merged.IsSystemVar("BackendKeys", "BackendURL"), merged.IsSystemVar("Mine", "Motto"))
            );
            Assert.Contains("\t\tpublic const string Motto = \"say \\\"hi\\\"\";", merged.GenerateVarsFile());
        });
}
