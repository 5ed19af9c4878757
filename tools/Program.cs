using Corvane.ContentTool;

return ToolCommand.Create(LevelTable.Packs).Parse(args).Invoke();
