namespace Qelt;

/// <summary>A stage scene that is built from a map text. The loader hands it each map that it reads.</summary>
public interface IMapScene
{
    StageData.Stage? stageData { get; set; }
}
