namespace Tidemarch.Playtest.Gallery;

/// <summary>
/// An area's pictures in the gallery, which finds every such class by itself. Only pages that need arguments, a host or more
/// than one picture have to be listed: any other page with a template is simply opened.
/// </summary>
public interface IExhibits
{
    /// <summary>
    /// Called before the game has loaded, so tables and the save can be read only inside the exhibits' lambdas.
    /// </summary>
    IEnumerable<Exhibit> List();
}
