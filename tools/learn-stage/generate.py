#!/usr/bin/env python3
"""Writes the Learn stage's seating table (C#) from the art's stage-layout.json.

The app's layouts do not read files, so the positions the stage art was drawn for travel as code; a test
checks that the table still matches the JSON. Run from the repository root after changing the stage art:

    python3 tools/learn-stage/generate.py
"""
import json
import pathlib

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = ROOT / "src/Tutti.Assets/Art/Learn/stage-layout.json"
TARGET = ROOT / "src/Tutti.App/screens/LearnStageLayout.cs"

layout = json.loads(SOURCE.read_text())
lines = [
    "// Made by tools/learn-stage/generate.py from src/Tutti.Assets/Art/Learn/stage-layout.json; do not edit by hand.",
    "namespace Tutti.App.Screens;",
    "",
    "/// <summary>Where the stage art puts its player groups and each player's outline, in stage pixels (origin top left).</summary>",
    "public static class LearnStageLayout",
    "{",
    "    /// <summary>The player groups, back to front: name and box (left, top, width, height).</summary>",
    "    public static readonly IReadOnlyList<(string Name, int X, int Y, int Width, int Height)> Groups =",
    "    [",
]
for g in layout["groups"]:
    lines.append(f'        ("{g["name"]}", {g["x"]}, {g["y"]}, {g["width"]}, {g["height"]}),')
lines += [
    "    ];",
    "",
    "    /// <summary>The tap outline of each player (by press-object name, and \"conductor\"), with its group.</summary>",
    "    public static readonly IReadOnlyDictionary<string, (string Group, (int X, int Y)[] Points)> Outlines =",
    "        new Dictionary<string, (string Group, (int X, int Y)[] Points)>",
    "        {",
]
for name, outline in layout["outlines"].items():
    points = ", ".join(f"({x}, {y})" for x, y in outline["points"])
    lines.append(f'            ["{name}"] = ("{outline["group"]}", [{points}]),')
lines += ["        };", "}", ""]
TARGET.write_text("\n".join(lines))
print(f"wrote {TARGET.relative_to(ROOT)}")
