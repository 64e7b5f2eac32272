namespace Duvo.Content.Compiler;

/// <summary>A feature's content. Every pack in this project is found and built, in order of name.</summary>
public interface IContentPack
{
    void Build(ContentBuilder content);
}

/// <summary>Something that many packs add to, reached with <see cref="ContentBuilder.Table{T}"/>.</summary>
public interface IContentTable
{
    /// <summary>Tables are written after all packs, lowest first. A table that adds to another must come before it.</summary>
    int Order => 0;

    void Write(ContentBuilder content);
}

/// <summary>A rule that content must obey. Every check in this project is found and run on the finished content.</summary>
public interface IContentCheck
{
    void Check(ContentSet content);
}
