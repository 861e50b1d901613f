#!/usr/bin/env python3
"""Plays picture quizzes in a window (under Xvfb) and lays one screenshot of every instrument at every
light position on a contact sheet, so the 72 places where the light lands can be looked at together.

Usage: tools/quiz-lights/contact-sheet.py OUT.png [WORK_DIR]
Needs the built program (dotnet build src/Tutti.Desktop -c Release), xvfb-run and ImageMagick's convert.
"""
import json
import os
import subprocess
import sys

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
PROGRAM = os.path.join(ROOT, "src/Tutti.Desktop/bin/Release/net10.0/linux-x64/tutti.dll")
# A half-size window draws four times faster; every screenshot is 800 x 530.
SIZE = "800x530"
# Boxes round each lamp (left, top, right, bottom in window pixels), wide enough for the turned ones.
LAMPS = [(75, 20, 210, 130), (330, 75, 450, 165), (520, 45, 630, 145)]
CYCLES = 150


def script(work):
    lines = ["wait 3", "tap Canvas/quickTip/quickTipGoBtn", "frames 2", "tap mainCanvas/GameBtn", "frames 2",
             "tap mainCanvas/FingerGameBtn", "tap FingerGamePopup/PlayBtn", "frames 2", "wait 5"]
    for i in range(CYCLES):
        # Button 1 is right one time in three: then the next question follows; otherwise the light moves, then the answer shows.
        lines += [f"screenshot {work}/shot{2 * i}.png", "dump", "tap MainCanvas/AnswerBtns/AnswerBtn1", "wait 0.25",
                  f"screenshot {work}/shot{2 * i + 1}.png", "dump", "tap MainCanvas/AnswerBtns/AnswerBtn1", "wait 2"]
    return "\n".join(lines) + "\nquit\n"


def brightness(png, box):
    left, top, right, bottom = box
    out = subprocess.run(["convert", png, "-crop", f"{right - left}x{bottom - top}+{left}+{top}", "-colorspace", "Gray",
                          "-format", "%[fx:mean]", "info:"], capture_output=True, text=True, check=True)
    return float(out.stdout)


def main():
    out = sys.argv[1]
    work = os.path.abspath(sys.argv[2] if len(sys.argv) > 2 else "/tmp/quiz-lights")
    os.makedirs(work, exist_ok=True)
    with open(f"{work}/run.tutti", "w") as f:
        f.write(script(work))
    run = subprocess.run(["xvfb-run", "-a", "-s", "-screen 0 1600x1060x24", "dotnet", PROGRAM, "--size", SIZE, "--seed", "5",
                          "--data-dir", f"{work}/data", "--script", f"{work}/run.tutti"], capture_output=True, text=True)
    dumps = [json.loads(line) for line in run.stdout.splitlines() if line.startswith("{")]
    cases = {}
    for n, dump in enumerate(dumps):
        objects = {o["path"]: o for o in dump["objects"]}
        if "BG" not in objects or objects["BG"].get("picture") != "Images/FingerGame/BG1" or not objects["MainCanvas"]["panel"]["enabled"]:
            continue
        lit = [p for p, o in objects.items() if p.startswith("instruments/Anim") and p.count("/") == 1 and o["active"]]
        if len(lit) != 1:
            continue
        index = int(lit[0][len("instruments/Anim"):])
        png = f"{work}/shot{n}.png"
        light = max(range(3), key=lambda p: brightness(png, LAMPS[p]))
        cases.setdefault((index, light), png)
    missing = [(i, p) for i in range(1, 25) for p in range(3) if (i, p) not in cases]
    print(f"{len(cases)} of 72 cases seen; missing {missing}")
    rows = []
    for index in range(1, 25):
        row = []
        for p in range(3):
            tile = f"{work}/tile-{index}-{p}.png"
            label = f"i{index:02d} position {p}"
            if (index, p) in cases:
                subprocess.run(["convert", cases[(index, p)], "-crop", "590x530+0+0", "-resize", "354x318", "-gravity", "north",
                                "-fill", "white", "-undercolor", "#000000a0", "-pointsize", "20", "-annotate", "+0+4", label, tile], check=True)
            else:
                subprocess.run(["convert", "-size", "354x318", "xc:gray", "-gravity", "center", "-pointsize", "20", "-annotate", "+0+0",
                                label + " not seen", tile], check=True)
            row.append(tile)
        rows.append(row)
    # Four instruments a line: twelve tiles across, six lines down.
    lines = []
    for start in range(0, 24, 4):
        line = f"{work}/line-{start}.png"
        subprocess.run(["convert"] + [t for row in rows[start:start + 4] for t in row] + ["+append", line], check=True)
        lines.append(line)
    subprocess.run(["convert"] + lines + ["-append", out], check=True)
    return 0 if not missing else 1


if __name__ == "__main__":
    sys.exit(main())
