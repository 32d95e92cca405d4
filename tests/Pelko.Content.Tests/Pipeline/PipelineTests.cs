/*
 * Tests that broken YAML is reported at its line, and that CachedNode keeps slow work from one
 * build to the next.
 */
namespace Pelko.Content.Tests.Pipeline;

public sealed class PipelineTests
{
    [Theory]
    [InlineData("a: 1\nb: 2\na: 3", 3)]
    [InlineData("a: 1\nb: *nowhere", 2)]
    [InlineData("a: 1\nb: c: d", 2)]
    public void Malformed_yaml_is_reported_at_its_line(string yaml, int line)
    {
        var fault = Assert.Throws<ContentException>(new SourceFile("bad.yaml", yaml).ReadYaml);
        Assert.Equal(new("bad.yaml", line), fault.Place);
    }

    [Fact]
    public void Slow_work_is_done_again_only_for_new_input_or_after_an_error()
    {
        var folder = Directory.CreateTempSubdirectory();
        var runs = 0;

        Build("good");
        // Each Build has a new context, so only the folder can carry the result over. The kept
        // node must still know its place in the source.
        var kept = Build("good");
        Assert.Equal(1, runs);
        Assert.Equal(new("a.yaml", 2), kept["size"]!.Place);
        Assert.Equal(new(2, 3), kept["size"]!.Vector);

        Build("bad");
        Build("bad");
        // One run for "good" and two for "bad": work that reported an error is not kept, so the
        // same input runs again.
        Assert.Equal(3, runs);
        folder.Delete(recursive: true);

        DataNode Build(string input)
        {
            var context = new CompileContext([], new(folder.FullName));
            return context.CachedNode([input], () =>
            {
                runs++;
                if (input == "bad")
                    context.Error(default, "bad");
                return new SourceFile("a.yaml", "name: a\nsize: [2, 3]").ReadYaml();
            });
        }
    }
}
