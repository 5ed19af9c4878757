namespace Corvane.Engine;

/// <summary>An object that lives outside any scene and is stored by its fields, in a <c>.asset.json</c> file or in place.</summary>
public abstract class DataAsset : EngineObject;
