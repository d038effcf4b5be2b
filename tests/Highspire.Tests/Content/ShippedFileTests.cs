namespace Highspire.Tests.Content;

// The game is built on Linux and played on Windows too, whose folders ignore case and refuse some names.
public class ShippedFileTests
{
    [Fact]
    public void Every_shipped_file_keeps_its_name_on_every_system()
    {
        var names = Directory.EnumerateFiles(HostSetup.ShippedContent, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(HostSetup.ShippedContent, file).Replace('\\', '/')).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(ResourceStore.IsSafeName(name), name));
        Assert.Empty(names.GroupBy(name => name, StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1).Select(same => same.Key));
    }
}
