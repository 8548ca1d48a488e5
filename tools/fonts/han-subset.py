#!/usr/bin/env python3
"""Makes content/fonts/NotoSansCJKsc_500Medium.otf: the Chinese characters of the game's own texts, and no others.

Fredoka has no Chinese, and a bare system may have no font that does, so the game carries the few that it writes.
Run it again whenever a text of the game gains a character; a test fails until then.

    sudo apt-get install python3-fonttools fonts-noto-cjk-extra
    python3 tools/fonts/han-subset.py [SOURCE.ttc]
"""
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Medium.ttc"
SIMPLIFIED = 2  # the face's place in the collection: JP, KR, SC, TC, HK
TARGET = ROOT / "content/fonts/NotoSansCJKsc_500Medium.otf"

# The test that guards the font reads the sources the same way.
LITERAL = re.compile(r'"(?:[^"\\\n]|\\.)*"')
HAN = re.compile(r"[\u2e80-\u9fff\uff00-\uffef]")


def characters():
    """Every Chinese character or full-width sign in a string of the game's code, the utility library aside."""
    found = set()
    for source in (ROOT / "src").rglob("*.cs"):
        if "baselib" not in source.relative_to(ROOT).parts:
            for literal in LITERAL.findall(source.read_text(encoding="utf-8")):
                found.update(HAN.findall(literal))
    return "".join(sorted(found))


def main():
    text = characters()
    font = TTFont(sys.argv[1] if len(sys.argv) > 1 else SOURCE, fontNumber=SIMPLIFIED, recalcTimestamp=False)
    options = subset.Options()
    options.name_IDs = ["*"]  # keeps the copyright and the licence in the file
    options.hinting = False
    options.layout_features = []
    options.notdef_outline = True
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=text)
    subsetter.subset(font)
    font.save(TARGET)
    print(f"{TARGET.relative_to(ROOT)}: {len(text)} characters, {TARGET.stat().st_size} bytes")


main()
