#!/usr/bin/python3
"""Cuts the Chinese, Japanese and Korean typefaces the game ships out of Debian's Noto Sans CJK Bold.

Each language gets the one face of the collection drawn for it (simplified Chinese, Japanese, Korean),
cut down to the characters its text table uses, printable ASCII and the few other characters every
text may hold, with its outlines turned into TrueType quadratic curves (what the game's font reader
checks for). The output is the same byte for byte on every run: the faces' dates are fixed.

Needs Debian's fonts-noto-cjk and python3-fonttools; run from the repository root:

    /usr/bin/python3 tools/fonts/cut_cjk_fonts.py
"""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection, newTable

SOURCE = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
TEXTS = Path("src/Slingrise.Game/resources/texts")
FONTS = Path("src/Slingrise.Game/resources/fonts")
# the collection's faces: 0 Japanese, 1 Korean, 2 simplified Chinese
FACES = {"ja": (0, "JP"), "ko": (1, "KR"), "zh-Hans": (2, "SC")}
# each language's name in itself, as the language setting shows it (the game's Languages list)
OWN_NAMES = {"ja": "日本語", "ko": "한국어", "zh-Hans": "简体中文"}
# printable ASCII (numbers, names, key names) and the punctuation the game's own texts use
ALWAYS = "".join(chr(c) for c in range(0x20, 0x7F)) + "·×−–—…°"
# a fixed date (2027-01-01), so the output does not change with the day it was made
FIXED_TIME = 3_881_088_000
MAX_ERROR = 1.0  # font units: how far a quadratic curve may stray from the cubic one


def characters(tag):
    used = set(ALWAYS) | set(OWN_NAMES[tag])
    for line in (TEXTS / f"{tag}.txt").read_text(encoding="utf-8").splitlines():
        if line.startswith("#") or " = " not in line:
            continue
        used.update(line.split(" = ", 1)[1].replace("\\n", ""))
    return "".join(sorted(used))


def to_truetype(font):
    """cubic CFF outlines to quadratic glyf ones, as the fontTools otf2ttf recipe does."""
    order = font.getGlyphOrder()
    glyphs = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyphs)
        glyphs[name].draw(Cu2QuPen(pen, MAX_ERROR, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    font["glyf"] = glyf
    font["loca"] = newTable("loca")
    del font["CFF "]
    if "VORG" in font:
        del font["VORG"]
    font["maxp"].tableVersion = 0x00010000
    for attr in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                 "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
        setattr(font["maxp"], attr, 0)
    font["maxp"].maxZones = 1
    font["maxp"].maxComponentDepth = 0
    font["head"].glyphDataFormat = 0
    font["post"].formatType = 3.0
    font.sfntVersion = "\x00\x01\x00\x00"


def cut(tag):
    index, region = FACES[tag]
    font = TTCollection(str(SOURCE)).fonts[index]
    options = subset.Options()
    options.layout_features = []
    options.name_IDs = ["*"]
    options.notdef_outline = True
    options.hinting = False
    options.desubroutinize = True
    options.glyph_names = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=characters(tag))
    subsetter.subset(font)
    to_truetype(font)
    font["head"].created = font["head"].modified = FIXED_TIME
    font.recalcTimestamp = False
    out = FONTS / f"NotoSansCJK{region}-Bold.ttf"
    font.save(str(out), reorderTables=True)
    print(f"{out}: {len(font.getGlyphOrder())} glyphs, {out.stat().st_size} bytes")


def main():
    if not SOURCE.exists():
        sys.exit(f"{SOURCE} is missing: install Debian's fonts-noto-cjk")
    for tag in FACES:
        cut(tag)


if __name__ == "__main__":
    main()
